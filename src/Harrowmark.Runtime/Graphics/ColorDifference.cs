namespace Harrowmark.Runtime;

/// <summary>
/// How different two colours look to the eye: CIE L*a*b* under daylight (D65), compared by the CIEDE2000 formula.
/// A difference of about 1 is the least that a careful eye sees side by side; above 10 two colours read as two.
/// </summary>
public static class ColorDifference
{
    private const double WhiteX = 0.95047;
    private const double WhiteZ = 1.08883;
    private const double Epsilon = 216.0 / 24389;
    private const double Kappa = 24389.0 / 27;
    private static readonly double TwentyFiveToTheSeventh = Math.Pow(25, 7);

    /// <summary>Lightness from 0 to 100, then the green-red and blue-yellow axes.</summary>
    public static (double L, double A, double B) ToLab(Color color)
    {
        double r = Linear(color.R), g = Linear(color.G), b = Linear(color.B);
        double x = ((0.4124564 * r) + (0.3575761 * g) + (0.1804375 * b)) / WhiteX;
        double y = (0.2126729 * r) + (0.7151522 * g) + (0.0721750 * b);
        double z = ((0.0193339 * r) + (0.1191920 * g) + (0.9503041 * b)) / WhiteZ;
        double fx = Pivot(x), fy = Pivot(y), fz = Pivot(z);
        return ((116 * fy) - 16, 500 * (fx - fy), 200 * (fy - fz));
    }

    public static double Between(Color first, Color second) => Between(ToLab(first), ToLab(second));

    public static double Between((double L, double A, double B) first, (double L, double A, double B) second) =>
        Difference(first, second, countLightness: true);

    /// <summary>
    /// The same difference with lightness left out: what still tells two colours apart when light and shade, or the
    /// ground beneath, make one of them lighter or darker than it is.
    /// </summary>
    public static double InHueAndChroma(Color first, Color second) =>
        Difference(ToLab(first), ToLab(second), countLightness: false);

    private static double Difference(
        (double L, double A, double B) first, (double L, double A, double B) second, bool countLightness)
    {
        double meanChroma = (Chroma(first.A, first.B) + Chroma(second.A, second.B)) / 2;
        double meanChroma7 = Math.Pow(meanChroma, 7);
        double g = 0.5 * (1 - Math.Sqrt(meanChroma7 / (meanChroma7 + TwentyFiveToTheSeventh)));
        double a1 = first.A * (1 + g), a2 = second.A * (1 + g);
        double c1 = Chroma(a1, first.B), c2 = Chroma(a2, second.B);
        double h1 = Hue(a1, first.B), h2 = Hue(a2, second.B);

        double deltaL = second.L - first.L;
        double deltaC = c2 - c1;
        double deltaHue = c1 * c2 == 0 ? 0
            : Math.Abs(h2 - h1) <= 180 ? h2 - h1
            : h2 - h1 > 180 ? h2 - h1 - 360
            : h2 - h1 + 360;
        double deltaH = 2 * Math.Sqrt(c1 * c2) * Math.Sin(Radians(deltaHue / 2));

        double meanL = (first.L + second.L) / 2;
        double meanC = (c1 + c2) / 2;
        double meanH = c1 * c2 == 0 ? h1 + h2
            : Math.Abs(h1 - h2) <= 180 ? (h1 + h2) / 2
            : h1 + h2 < 360 ? (h1 + h2 + 360) / 2
            : (h1 + h2 - 360) / 2;

        double t = 1 - (0.17 * Math.Cos(Radians(meanH - 30))) + (0.24 * Math.Cos(Radians(2 * meanH)))
            + (0.32 * Math.Cos(Radians((3 * meanH) + 6))) - (0.20 * Math.Cos(Radians((4 * meanH) - 63)));
        double lightOffset = Math.Pow(meanL - 50, 2);
        double weightL = 1 + (0.015 * lightOffset / Math.Sqrt(20 + lightOffset));
        double weightC = 1 + (0.045 * meanC);
        double weightH = 1 + (0.015 * meanC * t);
        double meanC7 = Math.Pow(meanC, 7);
        double rotation = -2 * Math.Sqrt(meanC7 / (meanC7 + TwentyFiveToTheSeventh))
            * Math.Sin(Radians(60 * Math.Exp(-Math.Pow((meanH - 275) / 25, 2))));

        double l = countLightness ? deltaL / weightL : 0, c = deltaC / weightC, h = deltaH / weightH;
        return Math.Sqrt((l * l) + (c * c) + (h * h) + (rotation * c * h));
    }

    private static double Linear(float part) =>
        part <= 0.04045 ? part / 12.92 : Math.Pow((part + 0.055) / 1.055, 2.4);

    private static double Pivot(double value) => value > Epsilon ? Math.Cbrt(value) : ((Kappa * value) + 16) / 116;

    private static double Chroma(double a, double b) => Math.Sqrt((a * a) + (b * b));

    private static double Hue(double a, double b) => a == 0 && b == 0 ? 0 : (Math.Atan2(b, a) * 180 / Math.PI + 360) % 360;

    private static double Radians(double degrees) => degrees * Math.PI / 180;
}
