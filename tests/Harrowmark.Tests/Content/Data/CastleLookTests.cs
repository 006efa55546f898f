namespace Harrowmark.Tests;

public sealed class CastleLookTests
{
    [Theory]
    [InlineData(new[] { 3, 3, 1, 1 }, CastleLook.Manner.Rus)]

    // Recorded before kits were named: the regions' looks without their kits, and a western one.
    [InlineData(new[] { 3, 3, 1, 0 }, CastleLook.Manner.Rus)]
    [InlineData(new[] { 1, 3, 0, 0 }, CastleLook.Manner.Steppe)]
    [InlineData(new[] { 0, 2, 3, 0 }, CastleLook.Manner.Song)]
    [InlineData(new[] { 3, 0, 3, 0 }, CastleLook.Manner.Japan)]
    [InlineData(new[] { 1, 2, 2, 0 }, CastleLook.Manner.Levant)]
    [InlineData(new[] { 2, 1, 2, 0 }, CastleLook.Manner.India)]
    [InlineData(new[] { 0, 0, 1, 0 }, CastleLook.Manner.Western)]

    // A kit that this version does not know, and a look that no region has.
    [InlineData(new[] { 0, 0, 1, 99 }, CastleLook.Manner.Western)]
    [InlineData(new[] { 2, 0, 3, 0 }, CastleLook.Manner.Western)]
    public void ASettlementsEntriesNameItsKit(int[] entries, CastleLook.Manner kit) =>
        Assert.Equal(kit, CastleLook.FromEntries(entries).Kit);

    [Fact]
    public void EveryRegionsLookIsReadBackAsWritten() => Assert.All(Enum.GetValues<BuildingStyle>(), style =>
        Assert.Equal(CastleLook.Of(style), CastleLook.FromEntries(CastleLook.Of(style).ToEntries())));
}
