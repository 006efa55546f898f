namespace Harrowmark.Content;

/// <summary>The water of a sea or port battle: it sounds, it bears machines on their rafts, and men sink in it.</summary>
internal static class OpenWater
{
    private const float Depth = 2;

    /// <summary>How far a raft stands out of the water.</summary>
    private const float Freeboard = 0.18f;

    private static readonly int[] Sinking = [LocalLayers.Units, LocalLayers.Player, LocalLayers.Remains];

    public static void Add(LocalScene scene, sc_fight fight, Outdoors outdoors)
    {
        fight.water_fight = true;
        scene.Game.script_water = outdoors.AddSea();

        var water =
            new Entity("Open water") { Layer = LocalLayers.Water, Transform = { Position = Vector3.Up * LandSite.SeaLevel } };
        var size = new Vector3(2 * Land.FineReach, Depth, 2 * Land.FineReach);
        water.Add(new BoxShape { Center = Vector3.Up * (Freeboard - (Depth / 2)), Size = size });
        Array.ForEach(Sinking, layer => Physics.LetPass(LocalLayers.Water, layer));
        water.Add(new Undertow(scene.Game));
        water.Add(new SoundSource { Clip = Ambience.Sea, Loops = true, PlaysWhenSwitchedOn = true });
    }
}

/// <summary>Rocks a ship that nobody stands on.</summary>
internal sealed class Swell : Component
{
    protected override void OnUpdate()
    {
        var phase = (float)Clock.Now + Transform.Position.X;
        Transform.Rotation =
            Quaternion.FromAngles(MathF.Sin(phase * 0.7f), Transform.Forward.Yaw, 2.5f * MathF.Sin(phase * 0.9f));
    }
}
