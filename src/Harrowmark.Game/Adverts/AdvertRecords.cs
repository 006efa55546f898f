namespace Harrowmark.Game;

/// <summary>Whether a placement of the service has an advert ready to show.</summary>
public enum EnumAdCondition
{
    None,
    IsReady,
}

/// <summary>The network's ad units. An empty one is switched off.</summary>
public sealed class NetworkAdsID
{
    public string inter_id = "";
    public string reward_id = "";
    public string banner_id = "";
}

/// <summary>The network's ad units, and whether it alone may show adverts.</summary>
public sealed class NetworkAds
{
    public bool only_network_ads;
    public NetworkAdsID primary_id = new();
}

/// <summary>The service's name for the game, and its placements. An empty one is switched off.</summary>
public sealed class ServiceAds
{
    public bool only_service_ads;
    public string primary_id = "";
    public string inter_id = "";
    public string reward_id = "";
}

/// <summary>Where the network's banner stands, and in which scenes.</summary>
public sealed class Banner
{
    public TextAlign position = TextAlign.Bottom;

    /// <summary>The scenes that show it, by name.</summary>
    public string[] scenes = [];
}

/// <summary>The countdown that announces an advert.</summary>
public sealed class ClassStartAdTimer
{
    public bool draw;
    public float time;
    public EnumAdType type;
    public sc_ad_starting_gui? ad_starting_gui;
}

/// <summary>When the game may show adverts of its own.</summary>
public sealed class ClassCustomAds
{
    public bool only_custom_ads;

    /// <summary>How often in a hundred one is preferred to a provider's. 0 switches them off.</summary>
    public int percent;

    /// <summary>None shows before the program has been started this often.</summary>
    public int open_app = 5;

    public List<ClassCustomAd> ads = [];
}

/// <summary>One of the game's own adverts, and how often it may be shown.</summary>
public sealed class ClassCustomAd
{
    public string template_path = "";

    /// <summary>The preference that counts its showings.</summary>
    public string view_count_key = "";

    public int max_view_count = 10;

    public bool HasViewsLeft => Preferences.GetInt(view_count_key) < max_view_count;
}
