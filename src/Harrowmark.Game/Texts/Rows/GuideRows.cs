namespace Harrowmark.Game;

/// <summary>The tips of the loading screen.</summary>
[TextTable("tips")]
public enum TipText
{
    Leadership,
    Provisions,
    Rest,
    Wages,
    Allies,
    Businesses,
    Ships,
    Prisoners,
    Siege,
    Arena,
}

/// <summary>The tutorial: three headings, each followed by its lines.</summary>
[TextTable("tutorial")]
public enum TutorialText
{
    OnTheMap,
    Marching,
    Looking,
    Settlements,
    Meeting,
    RisingInTheWorld,
    Upkeep,
    Crown,
    InBattle,
    Moving,
    Fighting,
    Riding,
    Commanding,
}

/// <summary>The page that tells what each version brought.</summary>
[TextTable("whats_new")]
public enum WhatsNewText
{
    FirstVersion,
    TwoAges,
    Battles,
}
