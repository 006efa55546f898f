/*
 * Queues news and help lines for the HUD, and takes them away again as they age. Most news goes
 * through InfoAdd, from methods that change the campaign's record first or only report an event.
 * AgeMessages, called on every update, runs a separate timer for the help lines, the saving label
 * and the news, and also ages the two money notices.
 */
namespace Harrowmark.Game;

// What the HUD tells the player, and the changes of fame, money and army that come with a message.
public sealed partial class sc_game
{
    public const int DestroyedGate = 0;
    public const int DestroyedTower = 1;
    public const int DestroyedRam = 2;

    private const int MaxFame = 1000;
    private const float MessageSeconds = 5;
    private const float NoticeSeconds = 3;

    public readonly List<string> help_text = [];
    public required gui_label lab_money_add;
    public gui_label? label_saved;
    public gui_label? lab_death_effect;
    public TextStyle gui_style_0 = new();

    /// <summary>The saving label shows, for a few seconds.</summary>
    public bool saved;

    /// <summary>The screen fades while time is slowed.</summary>
    public bool death_effect;

    private readonly MoneyNotice moneyNotice = new();
    private float help_timer;
    private float saved_timer;
    private float info_timer;

    public void InfoAdd(string _text, Color _color)
    {
        script_input.list_info.Enabled = true;
        script_input.list_info.element.Add(new ClassGLS { text = _text, color = _color });
        // Each new line restarts the wait, so the oldest leaves five seconds after the latest
        // arrival. Lines added at 0 and 3 seconds go at about 8 and 13.
        info_timer = 0;
    }

    public void AddFame(int _num)
    {
        if (script_info.fame >= MaxFame)
        {
            return;
        }

        // The result stays within 0 and 1000: a loss of 10 from a fame of 4 leaves 0.
        script_info.fame = Math.Clamp(script_info.fame + _num, 0, MaxFame);
        var change = _num > 0 ? $"<color=green> +{_num}</color>" : $"<color=red> -{-_num}</color>";
        InfoAdd(language.Text(NewsText.Fame) + change, Color.White);
    }

    public bool AddSolder(int _clan, int _type)
    {
        var joined = script_info.AddSolder(_clan, _type);
        if (joined)
        {
            InfoAdd(language.Text(NewsText.SquadReplenished) + "<color=white> +1</color>", Color.White);
        }

        return joined;
    }

    public void AddSupport(bool enemy, int _count)
    {
        var news = language.Text(enemy ? NewsText.EnemyReinforcements : NewsText.Reinforcements);
        InfoAdd($"{news} +{_count}", NewsInks.Of(bad: enemy));
    }

    public void AddEntSupport(bool enemy) => InfoAdd(language.Text(NewsText.ReservesSpent), NewsInks.Of(bad: enemy));

    public void AddSiegeDestroy(int _type, int _team)
    {
        // The type is added to the number of the gate's text, so the texts for gate, tower and ram
        // must follow one another in the order of these constants. Other types give no news.
        if (_type is >= DestroyedGate and <= DestroyedRam)
        {
            InfoAdd(language.Text(NewsText.GateDestroyed + _type), NewsInks.Of(bad: _team == Teams.Player));
        }
    }

    /// <summary>Changes the campaign's balance, not the scene's purse.</summary>
    public void AddMoney(int _money)
    {
        script_info.AddMoney(_money);
        moneyNotice.Show(lab_money_add, _money);
    }

    public void AddHelp(string _text) => help_text.Add(_text);

    /// <summary>Writes a shadowed text; for use in the GUI pass.</summary>
    public void DrawText(Vector2 _position, string _text, float _font_size)
    {
        // One hundredth of width plus height: 30 on a screen of 1920 by 1080, where a font size of
        // 2 becomes 60 and the shadow is shifted by 3.
        var unit = (Screen.Width + Screen.Height) * 0.01f;
        var box = new Rect(_position, new Vector2(100));
        gui_style_0.FontSize = (int)(unit * _font_size);
        // The shadow is drawn first so that the white text covers it.
        Gui.Label(box.Moved(new Vector2(-unit / 10)), _text, gui_style_0, Color.Black);
        Gui.Label(box, _text, gui_style_0, Color.White);
    }

    /// <summary>
    /// Advances the timer on each call and returns true once it has passed the limit, starting it
    /// again from 0. Callers must test that there is something to time before they call it, or the
    /// timer would run on while nothing is shown.
    /// </summary>
    private static bool RunsOut(ref float timer, float seconds)
    {
        timer += Clock.Delta;
        var isOut = timer > seconds;
        timer = isOut ? 0 : timer;
        return isOut;
    }

    private void AgeMessages()
    {
        if (help_text.Count > 0 && RunsOut(ref help_timer, NoticeSeconds))
        {
            help_text.RemoveAt(0);
        }

        if (saved && RunsOut(ref saved_timer, NoticeSeconds))
        {
            label_saved?.Enabled = false;
            saved = false;
        }

        var list = script_input.list_info;
        if (list.element.Count > 0 && RunsOut(ref info_timer, MessageSeconds))
        {
            list.element.RemoveAt(0);
            list.Enabled = list.element.Count > 0;
        }

        // The fade advances only while the clock's scale differs from 1, and stops once alpha has
        // reached 1.
        if (death_effect && Clock.Scale != 1 && lab_death_effect is { alpha: < 1 })
        {
            lab_death_effect.alpha += Clock.Delta;
        }

        moneyNotice.Age();
        script_player.PurseNotice.Age();
    }
}
