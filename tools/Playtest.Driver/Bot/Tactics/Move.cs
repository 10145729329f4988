namespace Vantorquay.Playtest;

/// <summary>One thing that a hero can do in its turn.</summary>
public abstract record Move;

/// <param name="slot">Which of the three results.</param>
/// <param name="worth">Above zero when the cast would do the party some good.</param>
public sealed record Cast(int slot, Entity? target, Node? tile, float worth) : Move;

/// <param name="keptSlot">An ability to select first and carry along, as a player does to preview its targets.</param>
public sealed record Walk(Node destination, int? keptSlot = null) : Move;

public sealed record DelayTurn : Move;

public sealed record EndTurn : Move;
