namespace Harrowmark.Game;

/// <summary>A head with the beards that are cut to fit it.</summary>
/// <param name="Face">The face that a soldier wears on it; the hero chooses his own.</param>
/// <param name="OwnBeard">The facial hair that a soldier wears with it.</param>
/// <param name="beards">Those that the hero can choose from.</param>
public sealed record HeadModel(FigureModel Skull, int Face, FigureModel? OwnBeard, IReadOnlyList<FigureModel> beards);
