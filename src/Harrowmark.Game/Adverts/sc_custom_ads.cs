namespace Harrowmark.Game;

/// <summary>The unit in which an own advert gives its counts of installs and ratings.</summary>
public enum EnumCount
{
    none,
    thousand,
    million,
}

/// <summary>One description of a product, in each of the own adverts' two languages.</summary>
public sealed record ClassDescription(params string[] languages);

/// <summary>
/// A promotional screen of the game's own. It lies on the canvas, which still draws while all widgets are silenced.
/// </summary>
public sealed class sc_custom_ads : Component
{
    public string link = "";
    public ClassDescription[] descriptions = [];
    public Picture[] ad_images = [];
    public int installs_count;
    public int rates_count;
    public EnumCount installs_count_type;
    public EnumCount rates_count_type;
    public string[] lang_install = ["Install", "Установить"];
    public string[][] lang_count = [["", "thousands", "millions"], ["", "тыс.", "млн."]];

    /// <summary>Seconds until it can be closed.</summary>
    public float close_time = 3;

    public required CanvasText txt_description;
    public required CanvasText txt_close;
    public required CanvasText txt_button_install;
    public CanvasText? txt_installs_count;
    public CanvasText? txt_rates_count;
    public required CanvasImage img_ad;
    public required CanvasImage img_close;
    public CanvasImage? video;
    public FilmPlayer? video_player;

    /// <summary>Its place in the wrapper's list.</summary>
    public int ad_number;

    public bool can_close => close_time <= 0;

    public void LoadAd()
    {
        var language = sc_ads.language;
        img_ad.Picture = ad_images.Length > 0 ? Chance.Pick(ad_images) : img_ad.Picture;
        txt_description.Text = descriptions.Length > 0 ? Chance.Pick(descriptions).languages[language] : txt_description.Text;
        txt_button_install.Text = lang_install[language];
        txt_installs_count?.Text = $"{installs_count} {lang_count[language][(int)installs_count_type]}";
        txt_rates_count?.Text = $"{rates_count} {lang_count[language][(int)rates_count_type]}";
        video_player?.Ended += EndReached;
    }

    /// <summary>Opens the product's page, and sees to it that this advert is never shown again.</summary>
    public void Install()
    {
        if (sc_ads.instance?.custom_ads.ads[ad_number] is { } advert)
        {
            Preferences.SetInt(advert.view_count_key, advert.max_view_count);
        }

        SystemShell.OpenLink(link);
    }

    public void Close()
    {
        if (can_close)
        {
            RT_Release();
            sc_ads.instance?.CA_CloseInterstitialAd();
            Entity.Destroy();
        }
    }

    public void RT_Release() => video_player?.Enabled = false;

    public void EndReached()
    {
        video?.Enabled = false;
        img_ad.Enabled = true;
        RT_Release();
    }

    protected override void OnCreated()
    {
        LoadAd();
        Entity.KeptAcrossLoads = true;
    }

    protected override void OnUpdate()
    {
        close_time = MathF.Max(close_time - Clock.RealDelta, 0);
        txt_close.Text = $"{(int)MathF.Ceiling(close_time)}";
        (txt_close.Enabled, img_close.Enabled) = (!can_close, can_close);
        if (Input.TakePress(Key.Escape))
        {
            Close();
        }
    }

    protected override void OnGuiPass()
    {
        (Gui.Depth, Gui.Tint) = (img_close.Depth - 1, Color.Clear);
        Gui.Shield(new Rect(default, Screen.Size));
        if (txt_button_install.IsRunning && Gui.Button(txt_button_install.Area))
        {
            Install();
        }

        if (Gui.Button(img_close.Area))
        {
            Close();
        }
    }
}
