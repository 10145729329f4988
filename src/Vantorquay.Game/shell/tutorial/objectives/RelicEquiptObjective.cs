namespace Vantorquay.Game.Shell;

/// <summary>A card that only tells, about the relics a party wears. It listens to nothing and goes when it is put away.</summary>
public sealed class RelicEquiptObjective : BaseTutorialObjective;
