/*
 * Numbers the clans by position, in the same order as EnumClanName, so ClassClanRespect.Between
 * can cast a number straight to its label. ClassClan.ShownName singles out the player's clan by
 * comparing with Player.
 */
namespace Harrowmark.Game;

/// <summary>The clans' numbers: their positions in <c>sc_info.clan</c>.</summary>
public static class Clans
{
    public const int Player = 0;
    public const int Rus = 1;
    public const int Rum = 2;
    public const int Japan = 3;
    public const int Townsfolk = 4;
    public const int Ainu = 5;
    public const int India = 6;
    public const int Delhi = 7;
    public const int Arena = 8;
    public const int Khwarazm = 9;
    public const int France = 10;
    public const int England = 11;
    public const int Germany = 12;
    public const int Poland = 13;
    public const int Vikings = 14;
    public const int Bandits = 15;
    public const int Rome = 16;
    public const int Song = 17;
    public const int Mongols = 18;
    public const int Pirates = 19;
    public const int Rebels = 20;
    public const int Ayyubids = 21;
    public const int Jin = 22;

    /// <summary>
    /// One past the last number: Jin is 22, so there are 23 clans.
    /// </summary>
    public const int Count = 23;
}
