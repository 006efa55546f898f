using static Harrowmark.Content.Stonework;

namespace Harrowmark.Content;

/// <summary>What a region builds its walls and towers of.</summary>
internal enum Walling
{
    /// <summary>Coursed stone under battlements.</summary>
    Masonry,

    /// <summary>Cribs of logs behind pointed stakes, on plank walks.</summary>
    Logs,

    /// <summary>White plaster over dark boards on a base of stone, under a coping of tiles.</summary>
    Plaster,

    /// <summary>Small grey bricks, under merlons pierced by square ports.</summary>
    Brick,

    /// <summary>Coursed ashlar under stepped merlons, on square towers: the Levant's.</summary>
    Ashlar,

    /// <summary>Coursed sandstone under rounded, pointed merlons, on round towers: India's.</summary>
    Sandstone,
}

/// <summary>
/// The stuff of walls and towers, in the kit's <see cref="Walling"/>. Every walling has the same shapes, so colliders, posts and
/// landings are alike in all.
/// </summary>
internal static class Wallings
{
    extension(Walling walling)
    {
        /// <summary>The shape of the merlons on a parapet of stone.</summary>
        public MerlonShape Merlons => walling switch
        {
            Walling.Ashlar => MerlonShape.Stepped,
            Walling.Sandstone => MerlonShape.Pointed,
            _ => MerlonShape.Square,
        };

        /// <summary>The sides of a tower that nobody climbs: eight, or four or many where the land builds so.</summary>
        public int TurretSides => walling switch
        {
            Walling.Ashlar => 4,
            Walling.Sandstone => 16,
            _ => 8,
        };

        /// <summary>Whether a gateway is vaulted in stone, and its arch pointed.</summary>
        public bool IsArched => walling is not (Walling.Logs or Walling.Plaster);

        public bool HasPointedArches => walling is Walling.Ashlar or Walling.Sandstone;
    }

    extension(Works w)
    {
        /// <summary>The core of a tower, behind its faces.</summary>
        public MeshBuilder WallStuff => w.Kit.Walls == Walling.Logs ? w.Plain.Paint(Timberwork.Core) : w.Stone.Paint(Mortar);

        public Works WallBlock(Vector3 foot, Vector3 size)
        {
            _ = w.Kit.Walls switch
            {
                Walling.Logs => w.Plain.LogBlock(foot, size),
                Walling.Plaster => w.At(foot, block => block.PlasteredBlock(size)).Plain,
                Walling.Brick => w.Stone.BrickBlock(foot, size),
                _ => w.Stone.CoursedBlock(foot, size),
            };
            return w;
        }

        /// <summary>Covers an upright rectangle that faces -z, as <see cref="Stonework.Courses"/> does.</summary>
        public Works Facing(Vector3 foot, float width, float height)
        {
            _ = w.Kit.Walls switch
            {
                Walling.Logs => w.Plain.LogCourses(foot, width, height),
                Walling.Plaster => w.At(foot, face => face.PlasteredFacing(width, height)).Plain,
                Walling.Brick => w.Stone.BrickCourses(foot, width, height),
                _ => w.Stone.Courses(foot, width, height),
            };
            return w;
        }

        /// <summary>A parapet along x, its outer face at the foot's z, as <see cref="Stonework.Battlement"/> lays it.</summary>
        public Works Crest(Vector3 foot, float length, Predicate<float>? isBare = null)
        {
            _ = w.Kit.Walls switch
            {
                Walling.Logs => w.Plain.Stakes(foot, length, isBare),
                Walling.Plaster => w.Plain.PlasteredParapet(foot, length),
                Walling.Brick => w.Stone.BrickParapet(foot, length, isBare),
                _ => w.Stone.Battlement(foot, length, isBare, w.Kit.Walls.Merlons),
            };
            return w;
        }

        /// <summary>An arrow slit: in a dressed surround, cut deep between logs, or a square port in plaster or brick.</summary>
        public Works Slit(Vector3 middle)
        {
            _ = w.Kit.Walls switch
            {
                Walling.Logs => w.Plain.Paint(Opening).Box(middle, new(0.18f, 1, 0.5f)),
                Walling.Plaster => w.At(middle, port => port.PlasteredPort(default)).Plain,
                Walling.Brick => w.Stone.BrickPort(middle),
                _ => w.Stone.Loophole(middle),
            };
            return w;
        }

        /// <summary>The floor of a walk or a tower's top: flagstones, or planks.</summary>
        public Works Deck(Vector3 middle, float width, float depth)
        {
            _ = w.Kit.Walls == Walling.Logs ? w.Plain.PlankFloor(middle, width, depth) : w.Stone.Paving(middle, width, depth);
            return w;
        }
    }
}
