namespace Harrowmark.Game;

/// <summary>
/// Lays out the townspeople's waypoints as its children, chain by chain, and bakes them into the scene's network.
/// </summary>
public sealed class PathCreator : Component
{
    private const float FurthestNear = 1000;

    /// <summary>The next node starts a chain of its own.</summary>
    public bool create_new;

    /// <summary>The next step starts from, or links to, the node nearest the pointer.</summary>
    public bool find_near_point;

    /// <summary>Given to each new node.</summary>
    public bool create_point = true;

    /// <inheritdoc cref="create_point"/>
    public float point_radius;

    /// <summary>The ground under the pointer, if there is any.</summary>
    public Vector3? mouse_position;

    /// <summary>The last node of the chain that is being drawn.</summary>
    public Entity? end_point;

    public Entity? near_point;

    public List<pc_point> Nodes => [.. Entity.Children.Select(child => child.Get<pc_point>()).OfType<pc_point>()];

    public static Vector3? TerrainPosition(Ray pointer) =>
        Physics.CastRay(pointer, float.PositiveInfinity, LayerMask.All, out var hit) ? hit.Point : null;

    /// <summary>Makes nodes of a baked network, to go on editing it.</summary>
    public void Load(List<ClassPathPoint> network)
    {
        Clear();
        var nodes = network.ConvertAll(baked => AddNode(baked._position, new pc_point
        {
            radius = baked.radius,
            stop = baked.stop,
            tunnel = baked.tunnel,
            create = baked.create,
            man = baked.man,
        }));
        foreach (var (node, baked) in nodes.Zip(network))
        {
            node.Transform.Angles = baked._rotation;
            node.Require<pc_point>().point = baked.near_point.ConvertAll(link => nodes[link]);
        }

        end_point = nodes.LastOrDefault();
    }

    public void UpdateScene(Ray pointer)
    {
        mouse_position = TerrainPosition(pointer);
        if (find_near_point && mouse_position is { } ground)
        {
            near_point = Nodes.Select(node => node.Entity)
                .Where(node => node != end_point && node.Transform.Position.DistanceTo(ground) < FurthestNear)
                .MinBy(node => node.Transform.Position.DistanceTo(ground)) ?? near_point;
        }
    }

    /// <summary>One step at the pointer: it starts from the near node, links the chain to it, or adds a node.</summary>
    public void Create()
    {
        if (find_near_point && create_new && IsNode(near_point))
        {
            (end_point, create_new) = (near_point, false);
        }
        else if (find_near_point && IsNode(near_point) && IsNode(end_point))
        {
            (create_new, find_near_point) = (true, false);
            AddPoint(near_point, end_point);
        }
        else if (mouse_position is { } ground)
        {
            var node = AddNode(ground, new pc_point { radius = point_radius, create = create_point });
            AddPoint(create_new ? null : end_point, node);
            (end_point, create_new) = (node, false);
        }
    }

    /// <summary>Links two different nodes both ways. A link that is made again moves to the end of both lists.</summary>
    public void AddPoint(Entity? _point1, Entity? _point2)
    {
        if (_point1 != _point2 && IsNode(_point1) && IsNode(_point2))
        {
            LinkOneWay(_point1!, _point2!);
            LinkOneWay(_point2!, _point1!);
        }
    }

    public void Clear() => Entity.Children.ToList().ForEach(Discard);

    public void ClearEnd()
    {
        if (Entity.Children is [.., var last])
        {
            Discard(last);
            ClearPoint(Entity.Children is [.., var before] ? before : null);
        }
    }

    /// <summary>Forgets a node's neighbours that are gone.</summary>
    public void ClearPoint(Entity? _point) => _point?.Get<pc_point>()?.point.RemoveAll(neighbour => !IsNode(neighbour));

    /// <summary>Replaces the network of the scene's path holder, if it has one.</summary>
    public void RecPathes()
    {
        var nodes = Nodes;
        foreach (var (position, node) in nodes.Index())
        {
            node.index = position;
        }

        Scene.Find(ObjectNames.Paths)?.Get<sc_path>()?.path = nodes.ConvertAll(Baked);
    }

    private static void LinkOneWay(Entity from, Entity to)
    {
        var links = from.Require<pc_point>().point;
        links.Remove(to);
        links.Add(to);
    }

    /// <summary>Destruction waits for the frame's end, but the node must leave the network at once.</summary>
    private static void Discard(Entity child)
    {
        child.SetParent(null);
        child.Destroy();
    }

    private bool IsNode(Entity? thing) => thing.IsAlive() && thing.Parent == Entity && thing.Get<pc_point>() is not null;

    private Entity AddNode(Vector3 place, pc_point settings)
    {
        var node = new Entity($"point_{Entity.Children.Count}") { Transform = { Position = place } };
        node.SetParent(Entity);
        return node.Add(settings).Entity;
    }

    private ClassPathPoint Baked(pc_point node) => new()
    {
        index = node.index,
        _position = node.Transform.Position,
        _rotation = node.Transform.Angles,
        radius = node.radius,
        stop = node.stop,
        tunnel = node.tunnel,
        create = node.create,
        man = node.man,
        near_point = [.. node.point.Where(IsNode).Select(neighbour => neighbour.Require<pc_point>().index)],
    };
}
