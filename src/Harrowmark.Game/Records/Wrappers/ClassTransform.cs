namespace Harrowmark.Game;

/// <summary>A set of models, such as the heads of one body kind.</summary>
public sealed class ClassTransform<TModel>
{
    public TModel[] _transform = [];
}
