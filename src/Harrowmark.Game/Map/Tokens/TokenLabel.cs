namespace Harrowmark.Game;

/// <summary>How a token's label looks and where it stands, so that it stays readable at every zoom.</summary>
internal static class TokenLabel
{
    private const float LinePixels = 18;
    private const float PlayerEmphasis = 1.2f;

    /// <summary>How far a clan's colour is lightened for its writing, which must read over its outline on any ground.</summary>
    private const float InkLift = 0.3f;

    // Where labels overlap, the one that matters more keeps its place; the other moves aside or goes. A fight's list is
    // placed before the player's own label, which is small and moves more easily than the whole list.
    private enum Precedence
    {
        Village,
        Army,
        Stronghold,
        Player,
        Fight,
    }

    /// <summary>The clan's colour as its labels write it: the same hue, light enough to read.</summary>
    public static Color Ink(Color clanColor) => clanColor.BlendTo(Color.White, InkLift);

    public static void PlaceOver(WorldText label, ClassGlobalMapUnit unit, int fontSize)
    {
        label.Transform.LocalPosition = Vector3.Up * (unit.scale + Headroom(unit));
        label.ScreenOffset = Vector2.Zero;
        label.Heading = null;
        label.Size = Pixels(fontSize) * (unit.index == ClassGlobalMapUnit.PlayerIndex ? PlayerEmphasis : 1);
        label.Priority = (int)(unit switch
        {
            { index: ClassGlobalMapUnit.PlayerIndex } => Precedence.Player,
            { type: EnumGlobalUnitType.army } => Precedence.Army,
            { type: EnumGlobalUnitType.village } => Precedence.Village,
            _ => Precedence.Stronghold,
        });
    }

    public static void PlaceInColumn(WorldText label, WorldText heading, int line, int fontSize)
    {
        label.Transform.Position = heading.Transform.Position;
        label.ScreenOffset = new Vector2(0, (line * LinePixels) + (line > 0 ? heading.Size / 2 : 0));
        (label.Heading, label.Line) = (heading, line);
        label.Size = Pixels(fontSize);
        label.Priority = (int)Precedence.Fight;
        heading.Priority = (int)Precedence.Fight;
    }

    /// <summary>How far spires, banners and crowns reach above a token's size. The label must clear them.</summary>
    private static float Headroom(ClassGlobalMapUnit unit) => unit switch
    {
        { type: EnumGlobalUnitType.village } => 2,
        { IsArmy: true, king: not EnumLordRank.lord } => 8,
        { IsArmy: true } => 6.5f,
        _ => 5,
    };

    private static float Pixels(int fontSize) => 9 + (fontSize * 0.085f);
}
