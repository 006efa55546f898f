namespace Harrowmark.Game;

// What people look like and how they strike. The sets are indexed by body kind.
public sealed partial class sc_info
{
    public ClassTransform<HeadModel>[] head = [];
    public ClassTransform<HeadModel>[] head_player = [];

    /// <summary>Entry 0 of each set is no hair.</summary>
    public ClassTransform<FigureModel?>[] hair = [];
    public ClassTransform<FigureModel?>[] hair_player = [];
    public ClassTexture2D[] tex_face = [];

    /// <summary>Left, then right.</summary>
    public FigureModel[] hand = [];
    public Color[] color_hair = [];
    public Color[] color_player_hair = [];

    /// <summary>The attack numbers of each weapon class on foot.</summary>
    public ClassInt[] weapon_anim = [];

    /// <summary>The attack number of each weapon class on horseback.</summary>
    public int[] weapon_horse_anim = [];

    /// <summary>The colour of the hands and limbs that goes with each face.</summary>
    public Color[] SkinTones { get; set; } = [];
}
