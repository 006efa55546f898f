/*
 * Holds shapes that Landscaper.Figure splits at each capital Z and fills one by one, so a shape
 * must end in Z and the next must start with an absolute M. Several outlines are layers of one
 * figure in different colours and share an origin: castle, windows and flags; rider and pennon;
 * cog, sail and stripes. Moving a part in one means moving its partner in the other.
 */
namespace Harrowmark.Content;

/// <summary>Outlines for the paintings, as SVG path data about the middle of their foot. Up is negative.</summary>
internal static class Silhouettes
{
    /// <summary>
    /// The lowest boughs end at -6, so the 18 that the paintings pass as sunk puts them 12 below
    /// the skyline and hides the trunk.
    /// </summary>
    public const string Fir =
        "M-2 6 V-10 L-24 -6 L-10 -28 L-19 -26 L-7 -48 L-14 -46 L-4 -67 L-8 -66 L0 -92 L8 -66 L4 -67 L14 -46 L7 -48 "
        + "L19 -26 L10 -28 L24 -6 L2 -10 V6Z";

    /// <summary>
    /// The trunk ends between x 6 and 10 at -80, and all six fronds start from its middle, at 8
    /// -80.
    /// </summary>
    public const string Palm =
        "M-4 6 Q-6 -40 6 -80 H10 Q1 -40 4 6Z M8 -80 Q-16 -98 -34 -68 Q-14 -84 8 -78Z M8 -80 Q34 -98 50 -66 Q30 -84 8 -78Z "
        + "M8 -80 Q-2 -106 -24 -98 Q-6 -94 6 -78Z M8 -80 Q18 -108 40 -98 Q22 -94 10 -78Z M8 -80 Q-14 -78 -16 -52 "
        + "Q-6 -70 8 -77Z M8 -80 Q30 -78 32 -52 Q22 -70 8 -77Z";

    public const string Bird = "M0 0 Q-8 -10 -20 -6 Q-8 -6 0 3 Q8 -7 20 -9 Q8 -12 0 0Z";

    /// <summary>
    /// The walls run 40 below the foot, so that a hill painted afterwards can cover their lower
    /// edge however it slopes.
    /// </summary>
    public const string Castle =
        "M-150 40 V-44 h8 v7 h8 v-7 h8 v7 h8 v-7 h8 v7 h8 v-7 h8 v7 h8 v-7 h8 v7 H70 v-7 h8 v7 h8 v-7 h8 v7 h8 v-7 h8 v7 "
        + "h8 v-7 h8 V40Z M-168 40 L-164 -70 h-5 L-148 -118 L-127 -70 h-5 V40Z M118 40 V-82 h-5 L135 -134 L157 -82 h-5 "
        + "L156 40Z M-34 0 V-138 l-5 -6 v-16 h10 v8 h8 v-8 h10 v8 h8 v-8 h10 v8 h8 v-8 h10 v8 h8 v-8 h10 V0Z M34 0 V-178 "
        + "h-5 L49 -236 L69 -178 h-5 V0Z M-92 0 V-78 l14 -26 h8 v-12 h8 v12 H-30 V0Z M60 0 V-66 h30 v-24 h6 v5 h6 v-5 h6 V0Z "
        + "M48 -230 v-34 h2 v34Z M134 -130 v-26 h2 v26Z M-149 -114 v-26 h2 v26Z";

    public const string CastleWindows =
        "M-18 -108 v-12 l3 -5 l3 5 v12Z M6 -108 v-12 l3 -5 l3 5 v12Z M-6 -74 v-12 l3 -5 l3 5 v12Z M46 -150 v-10 l3 -5 "
        + "l3 5 v10Z M132 -54 v-10 l3 -4 l3 4 v10Z M-151 -42 v-10 l3 -4 l3 4 v10Z M-66 -58 v-8 h5 v8Z M-52 -58 v-8 h5 v8Z "
        + "M-12 12 v-20 q12 -20 24 0 v20Z";

    /// <summary>
    /// Each flag starts at the top right corner of a pole in Castle: the pole at 48 -230 rises 34
    /// and is 2 wide, which gives 50 -264.
    /// </summary>
    public const string CastleFlags =
        "M50 -264 q12 -4 20 2 t22 2 q-12 8 -22 6 t-20 4Z M136 -156 q14 -2 28 5 q-14 6 -28 6Z M-147 -140 q14 -2 28 5 "
        + "q-14 6 -28 6Z";

    public const string City =
        "M-230 30 V-26 h30 v-14 h24 v14 h40 v-20 h46 v20 H120 v-24 h40 v12 h36 v-16 h22 v28 h16 V30Z M-62 0 V-66 h12 "
        + "C-70 -112 -20 -130 0 -152 C20 -130 70 -112 50 -66 h12 V0Z M-1 -148 v-24 h2 v24Z M-92 0 L-89 -128 l-5 -8 h6 v-26 "
        + "L-83 -192 L-78 -162 v26 h6 l-5 8 L-74 0Z M74 0 L77 -128 l-5 -8 h6 v-26 L83 -192 L88 -162 v26 h6 l-5 8 L92 0Z "
        + "M-134 -44 C-142 -66 -122 -72 -113 -84 C-104 -72 -84 -66 -92 -44Z M122 -48 C116 -68 132 -74 140 -84 "
        + "C148 -74 164 -68 158 -48Z";

    /// <summary>A lancer on a walking horse, toward the right.</summary>
    public const string Rider =
        "M-36 -62 Q-22 -70 -6 -63 Q8 -62 16 -68 Q26 -86 42 -90 l3 -8 l4 9 Q58 -78 64 -66 q0 6 -7 5 L44 -71 "
        + "Q38 -60 36 -48 L46 -32 L42 -12 l-6 1 L39 -30 L27 -38 L22 -20 L21 -4 l3 4 h-8 L16 -20 L16 -36 Q0 -32 -14 -38 "
        + "L-20 -22 L-12 -4 l3 4 h-8 L-28 -22 L-27 -34 L-38 -22 L-42 -4 l2 4 h-8 L-44 -26 Q-36 -38 -41 -52Z M-36 -62 "
        + "Q-58 -60 -56 -26 Q-48 -36 -46 -46 L-39 -55Z M-10 -62 L-7 -94 L0 -98 L8 -94 L12 -82 L23 -80 v5 L8 -76 L9 -62Z "
        + "M-5 -97 v-10 Q1 -119 7 -107 v10Z M-6 -95 Q-16 -78 -30 -68 L-8 -62Z M19 -48 L28 -170 l2 -10 l1 10 L22 -48Z";

    /// <summary>
    /// Its right edge, at x 28 to 29, falls within the rider's lance, and it streams to the left,
    /// behind a rider who faces right.
    /// </summary>
    public const string Pennon = "M29 -168 Q10 -172 -14 -164 L2 -159 L-12 -150 Q10 -156 28 -151Z";

    public const string Spearman =
        "M-11 0 L-4 -26 L-9 -28 L-7 -54 L0 -58 L7 -54 L15 -44 l-2 4 L7 -45 L8 -28 L10 -2 l5 2 H5 L1 -22 L-6 0Z M-4 -56 "
        + "v-6 h-5 l5 -3 Q0 -73 4 -65 l5 3 h-5 v6Z M12 -14 L17 -108 l1 -10 l2 10 L14 -14Z M-16 -54 h10 v28 Q-16 -36 -16 -54Z";

    /// <summary>
    /// The last two shapes are the body and head of someone riding. The body starts at -78, inside
    /// the hump, whose top is near -84, so no gap shows.
    /// </summary>
    public const string Camel =
        "M-34 -58 Q-26 -74 -14 -76 Q-4 -92 8 -76 Q20 -68 28 -62 Q40 -60 42 -76 Q42 -92 54 -90 l12 6 q1 5 -4 5 H52 "
        + "Q52 -50 24 -46 L30 -24 L34 0 h-6 L24 -24 L17 -40 L13 -22 L9 0 H3 L8 -24 L7 -44 H-14 L-18 -24 L-12 0 h-6 "
        + "L-25 -24 L-25 -38 L-33 -24 L-36 0 h-6 L-38 -26Z M-12 -78 L-8 -106 h10 L8 -78Z M-8 -105 a6 7 0 1 1 10 0Z";

    /// <summary>A ship with a castle at either end.</summary>
    public const string Cog =
        "M-78 4 L-98 -42 h-8 v-22 h7 v5 h7 v-5 h7 v5 h7 v-5 h7 v5 h7 v-5 h7 v26 Q0 -26 64 -42 v-22 h7 v5 h7 v-5 h7 v5 h7 "
        + "v-5 h7 v14 l30 -14 l1 3 L96 -40 L68 4Z M-2 -30 V-214 h4 V-30Z M-10 -196 h20 l-4 14 h-12Z M0 -184 L122 -60 h-2 "
        + "L0 -182Z M0 -184 L-98 -62 h2 L0 -182Z M-58 -172 L60 -178 v3 L-58 -169Z";

    /// <summary>
    /// The upper edge follows the underside of the yard in Cog, from about -169 on the left to -175
    /// on the right.
    /// </summary>
    public const string Sail = "M-54 -169 L56 -175 Q84 -122 60 -66 Q10 -80 -46 -60 Q-30 -116 -54 -169Z";

    /// <summary>
    /// The third shape is no stripe but a streamer from the masthead, at 2 -214 in Cog; it is here
    /// because it shares the stripes' colour.
    /// </summary>
    public const string SailStripes =
        "M-32 -170 L-10 -171 Q16 -120 -4 -71 L-25 -66 Q-7 -118 -32 -170Z M12 -173 L34 -174 Q62 -122 39 -71 L17 -73 "
        + "Q39 -121 12 -173Z M2 -214 q24 -4 52 6 q-26 4 -52 4Z";
}
