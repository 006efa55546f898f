namespace Harrowmark.Content;

/// <summary>One of the small places that the campaign does not lead to: a local scene with a bag, doors and a set.</summary>
public abstract class PlaceScene : SceneDefinition
{
    private protected abstract Lazy<SetPiece> Set { get; }

    public override IEnumerable<Action> Preparations() =>
        [.. LocalScene.Preparations(), () => _ = Set.Value, .. Playlists.Preparations()];

    /// <summary>A saved campaign gives the place its hero, and its exit somewhere to lead.</summary>
    public override void PrepareDirectStart()
    {
        LocalScene.PrepareDirectStart();
        new QuickCampaign { Nation = Clans.France }.Start().script_info.Save();
    }

    public sealed override void Build()
    {
        var place = new PlaceBuilder();
        Set.Value.AddTo(new Entity("Set"));
        Playlists.AddPlayer();
        Build(place);
    }

    private protected static Entity Spot(float x, float z, float yaw = 0, float height = 0) =>
        new("Spot") { Transform = { Position = new Vector3(x, height, z), Rotation = Quaternion.FromYaw(yaw) } };

    private protected abstract void Build(PlaceBuilder place);
}
