namespace Vantorquay.Game.Core;

/// <summary>What a value in a description stands for, which fixes its colour. <c>blank</c> is plain text.</summary>
public enum CustomRTColors { damage, shields, range, strikes, statusVal, statusDur, poison, gold, heal, nodeRange, blank, statusName }

/// <summary>The colours that a rich-text tag knows by name.</summary>
public enum RTColors { black, blue, green, orange, purple, red, white, yellow }
