/*
 * Checks the colour difference formula against known pairs, and the conversion from screen colours
 * to Lab against whole numbers. The pairs include a grey without any hue and two nearly opposite
 * hues, where the way round the hue circle is almost a tie.
 */
namespace Harrowmark.Tests;

public sealed class ColorDifferenceTests
{
    /// <summary>Pairs from the published test data of the formula, which exercise its hue turns and the blue rotation.</summary>
    [Theory]
    [InlineData(50, 2.6772, -79.7751, 50, 0, -82.7485, 2.0425)]
    [InlineData(50, -1.3802, -84.2814, 50, 0, -82.7485, 1.0)]
    [InlineData(50, 2.49, -0.001, 50, -2.49, 0.0009, 7.1792)]
    [InlineData(50, 0, 0, 50, -1, 2, 2.3669)]
    [InlineData(60.2574, -34.0099, 36.2677, 60.4626, -34.1751, 39.4387, 1.2644)]
    [InlineData(22.7233, 20.0904, -46.694, 23.0331, 14.973, -42.5619, 2.0373)]
    [InlineData(2.0776, 0.0795, -1.135, 0.9033, -0.0636, -0.5514, 0.9082)]
    public void MatchesThePublishedDifferences(
        double l1, double a1, double b1, double l2, double a2, double b2, double expected) =>
        Assert.Equal(expected, ColorDifference.Between((l1, a1, b1), (l2, a2, b2)), 0.0001);

    [Fact]
    public void LabOfTheScreensWhiteAndBlackAndAMidRed()
    {
        Assert.Equal((100, 0, 0), Rounded(ColorDifference.ToLab(Color.White)));
        Assert.Equal((0, 0, 0), Rounded(ColorDifference.ToLab(Color.Black)));
        Assert.Equal((53, 80, 67), Rounded(ColorDifference.ToLab(Color.Red)));
    }

    /// <summary>
    /// Rounding lets the tuples be compared exactly; a tiny negative rounds to minus zero, which
    /// still equals zero.
    /// </summary>
    private static (double, double, double) Rounded((double L, double A, double B) lab) =>
        (Math.Round(lab.L), Math.Round(lab.A), Math.Round(lab.B));
}
