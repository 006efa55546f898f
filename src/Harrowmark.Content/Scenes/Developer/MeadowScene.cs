using static Harrowmark.Content.Ui;

namespace Harrowmark.Content;

/// <summary>A developer's local scene on the open field, with a line of explanation in place of the HUD.</summary>
public abstract class MeadowScene : SceneDefinition
{
    private const float Pitch = 16;

    protected abstract string Legend { get; }

    public override IEnumerable<Action> Preparations() => [.. LocalScene.Preparations(), Battlefield.Preparation()];

    public override void PrepareDirectStart() => LocalScene.PrepareDirectStart();

    public sealed override void Build()
    {
        var local = new LocalScene();
        var outdoors = new Outdoors(local.Camera.Transform);
        Battlefield.Build(outdoors, local.Bloom);
        local.Game.light = outdoors.Sun;
        local.Game.input.Shown = false;
        (local.Camera.index, local.Camera.rotate_y) = (OrbitRig.Far, Pitch);
        AddLegend(Legend);
        new Entity("Cast").Add(new Cue(() => Populate(local)));
    }

    protected static Vector3 OnField(float east, float north) => Land.Of(default, Battlefield.Field).On(new Vector2(east, north));

    /// <summary>A clan's footman of the highest level up to the given one.</summary>
    protected static ClassGlobalUnit Footman(sc_info info, int clan, bool archer, int level = 10) => info.clan[clan].units
        .Where(type => !type.IsMounted && Troops.IsArcher(type) == archer && type.level <= level)
        .MaxBy(type => type.level)!.Clone();

    /// <summary>Places the people, once the tables have been read.</summary>
    protected abstract void Populate(LocalScene local);

    private static void AddLegend(string words)
    {
        Stack(Plaque(Label(out var line)).Width(1100).At(Spot.Bottom).Margin(10)).Build("Legend", layer: GuiLayer.Hud);
        line.text = words;
    }

    private sealed class Cue(Action act) : Component
    {
        protected override void OnFirstActive() => act();
    }
}
