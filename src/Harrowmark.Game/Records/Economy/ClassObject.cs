namespace Harrowmark.Game;

/// <summary>An entry of the item table.</summary>
public sealed class ClassObject
{
    public string name = "";
    public int name_index;
    public int price;
    public Picture? image;

    /// <summary>One of <see cref="ItemKinds"/>.</summary>
    public int type;

    /// <summary>Sub-kind: a weapon's class, a trade good's price class.</summary>
    public int type2;

    /// <summary>What it sounds like when it hits or is hit.</summary>
    public int physic_material;

    /// <summary>Euler angles of the model when carried.</summary>
    public Vector3 rotation;
    public bool newest;

    /// <summary>The models, each loaded on first use from the same entry of <see cref="objects_name"/>.</summary>
    public Template?[] objects = [];
    public string[] objects_name = [];

    /// <summary>The item's figures, whose meanings <see cref="ItemKinds"/> lists.</summary>
    public float[] info = [];

    /// <summary>Switches read when a character is dressed, such as whether the head shows under a helmet.</summary>
    public bool[] value = [];

    /// <summary>It is medicine. Remedies and meals are of one <see cref="type"/>.</summary>
    public bool IsRemedy { get; set; }

    public bool HealsAtOnce => value is [true, ..];

    /// <summary>One of its models, loaded when first asked for; null when it has no such model.</summary>
    public Template? Model(int number) =>
        number < objects.Length ? objects[number] ??= Resources.Load<Template>(objects_name[number]) : null;

    /// <summary>An entry of <see cref="info"/>, or 0 when the item has no such figure.</summary>
    public float Figure(int position) => position < info.Length ? info[position] : 0;
}
