using System.Globalization;
using System.Xml.Linq;

namespace Harrowmark.Game;

/// <summary>Turns the player's taps on the map into orders for his army, and shows where it is going.</summary>
public sealed partial class sc_global_player : Component
{
    /// <summary>Mountains higher than this cannot be marched to.</summary>
    public const float HighestGround = 16;

    private const float RayLength = 5000;

    /// <summary>A tap this far outside a token still means it.</summary>
    private const float TapMargin = 3;

    // Either may show the balance.
    public gui_label? lab_money;
    public CanvasText? text_money;

    /// <summary>The marker of the army's destination.</summary>
    public required Entity target;
    public required Camera main_camera;

    // The player's army, once the world exists.
    public Entity? player;
    public sc_global_unit? script_unit;
    public sc_global_move? script_move;

    private int? shownMoney;

    public sc_global_game script_game => field ??= sc_global_game.Find();

    public void TargetVisual(Vector3 _position) => ShowMarker(_position + Vector3.Up, size: 2);

    /// <summary>The tokens that a tap on a point of the ground can mean.</summary>
    public List<sc_global_unit> FindNearUnit(Vector3 _position) =>
    [
        .. script_game.unit.Select(token => token.Require<sc_global_unit>()).Where(token =>
            IsOffered(token) && token.DistanceTo(_position) < token.global_unit.scale + TapMargin),
    ];

    /// <summary>A token that a tap can mean: not the player's own, not inside a settlement, nor a hidden lair.</summary>
    private bool IsOffered(sc_global_unit token) => token != script_unit && !token.hide && token.global_unit.attack;

    /// <summary>Where the last touch of this frame began, with y from the top. The mouse is a touch too.</summary>
    public Vector2? Touch()
    {
        Vector2? point = null;
        foreach (var touch in Input.Touches)
        {
            point = touch.Stage == TouchStage.Began ? touch.GuiPosition : point;
        }

        return sc_settings.gui_input_disabled ? null : point;
    }

    /// <summary>For a developer: writes a made-up document about as large as a save, to see how long that takes.</summary>
    public void Save()
    {
        static XElement Sample(string name, IEnumerable<XElement> children) =>
            new(name, new XAttribute("health", 100), new XAttribute("defence", 50), children);
        var soldiers = Enumerable.Range(0, 10).Select(soldier => Sample($"solder_{soldier}", []));
        using var document = new MemoryStream();
        new XElement("root", Enumerable.Range(0, 600).Select(unit => Sample($"unit_{unit}", soldiers))).Save(document);
        DataFolder.WriteDurably(DataFolder.PathOf("sv_file.xml"), document.ToArray());
    }

    protected override void OnUpdate()
    {
        if (script_move is null)
        {
            return;
        }

        if (script_game.pause)
        {
            coveredAt = Clock.RealNow;
            KeepOrderGivenAsAWindowOpened(script_move);
            NotePress();
            return;
        }

        ShowMoney();
        if (TakeTokensAimedAtAsAWindowOpened() is { } aimed)
        {
            OfferTokens(aimed);
        }
        else if (Touch() is { } point && HasBeenSeen() && IsOnTheMap(point) && GroundUnder(point) is { } ground)
        {
            Order(script_move, ground);
        }

        NotePress();
        if (script_move.script_target is { } pursued)
        {
            var size = pursued.global_unit.scale;
            ShowMarker(pursued.Position + (Vector3.Up * (size / 5f)), size * 1.5f);
        }

        TrackCamera();
    }

    /// <summary>The top and left strips belong to the controls, and so does any panel that lies elsewhere.</summary>
    private static bool IsOnTheMap(Vector2 point) =>
        point.Y > Screen.Height / 8 && point.X > Screen.Width / 15 && !Gui.Covers(point);

    private Vector3? GroundUnder(Vector2 point)
    {
        if (!Physics.CastRay(main_camera.RayThrough(Screen.FlipY(point)), RayLength, script_game.lm_global_unit, out var hit))
        {
            return null;
        }

        return script_game.nav_mesh && (hit.Tag == MapTags.Barrier || hit.Point.Y > HighestGround) ? null : hit.Point;
    }

    private void Order(sc_global_move army, Vector3 ground)
    {
        if (FindAimedUnit(ground) is [_, ..] aimed)
        {
            OfferTokens(aimed);
        }
        else
        {
            ground = Ashore(ground);
            army.Go(ground, null);
        }

        TargetVisual(ground);
    }

    /// <summary>One token aimed at is shown, with the offer to go there; among several, the player chooses.</summary>
    private void OfferTokens(List<sc_global_unit> aimed)
    {
        if (aimed is [var token])
        {
            script_game.GoTo(Entity, token.Entity);
        }
        else
        {
            script_game.script_windows.unit_0 = aimed;
            script_game.script_windows.OpenWindow(MapWindow.TokenChoice);
        }
    }

    private void ShowMarker(Vector3 position, float size)
    {
        target.Shown = true;
        target.Transform.Position = position;
        target.Transform.LocalScale = new Vector3(size);
    }

    private void ShowMoney()
    {
        var money = script_game.script_info.money;
        if (shownMoney != money)
        {
            shownMoney = money;
            var digits = money.ToString(CultureInfo.InvariantCulture);
            lab_money?.text = digits;
            text_money?.Text = digits;
        }
    }
}
