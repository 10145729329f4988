namespace Vantorquay.Game.Core;

/// <summary>The voices in which puppets speak; <see cref="eLengthOfEnum"/> is their count.</summary>
public enum eVoiceType { eCute, eFlutter, eCrazy, eDeepLaugh, eAngry, eHappy, eInterested, eScared, eSurprised, eLengthOfEnum }
