namespace Vantorquay.Game.Battlefield;

/// <summary>How strong bosses are on this pass over the map. Saved by number.</summary>
public enum eBossLevel { eBossLevel01, eBossLevel02, eBossLevel03 }
