namespace Harrowmark.Content;

/// <summary>
/// What every battle's scene has: the local scene with its windows, the controller, the horn and the tactical screen. A scene of
/// this kind says what sort of battle it is, and builds the place.
/// </summary>
public abstract class BattleScene : SceneDefinition
{
    /// <summary>How far from the origin the tactical screen may look.</summary>
    protected virtual float Reach => 150;

    /// <summary>The battle that a developer gets who opens the scene directly.</summary>
    protected virtual QuickBattle Sample => new();

    public override IEnumerable<Action> Preparations() => [.. LocalScene.Preparations(), .. Playlists.Preparations(fight: true)];

    public override void PrepareDirectStart() => Sample.Prepare();

    public sealed override void Build()
    {
        var scene = new LocalScene(new BattleWindows());
        var fight = new Entity("Fight").Add(new sc_fight { load_recources = true, EnemyPointer = scene.Pointer });
        fight.audio_horn = fight.Entity.Add(new SoundSource { Clip = CombatSounds.Horn });
        (fight.script_windows, fight.input_canvas_ob) = (scene.Windows, scene.Game.input_child_canvas);

        var tactics = TacticalScreen.Build(scene, Reach);
        scene.Host(fight, tactics.Entity);
        Physics.LetPass(LocalLayers.Remains, LocalLayers.Units);
        Physics.LetPass(LocalLayers.Remains, LocalLayers.Player);
        Playlists.AddPlayer(fight: true);
        BuildPlace(scene, fight, tactics);
    }

    /// <summary>An empty object that marks a place for the controller.</summary>
    protected static Entity SpawnPoint(Vector3 place) => new("Spawn point") { Transform = { Position = place } };

    /// <summary>
    /// Builds ground, light and weather, and gives the controller its flags and spawn points, and the tactical screen the fog and
    /// weather that it hides. No creation step has run yet.
    /// </summary>
    protected abstract void BuildPlace(LocalScene scene, sc_fight fight, sc_squad_controll tactics);
}
