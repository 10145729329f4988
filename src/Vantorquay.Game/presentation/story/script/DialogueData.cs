namespace Vantorquay.Game.Presentation;

/// <summary>One line of a puppet show.</summary>
public sealed class DialogueData
{
    public string locText = "";
    public eDialogueSpeaker speaker;
    public EmoteType emote;

    /// <summary>The text holds "{0}", for the name of the member that the show is about.</summary>
    public bool usesFormatting;

    public bool isCharacterIntro => speaker is eDialogueSpeaker.eCharacterIntro01 or eDialogueSpeaker.eCharacterIntro02;

    public string GetDialogue(string bonusData) => usesFormatting ? LocManager.Format(locText, bonusData) : LocManager.GetLocText(locText);
}
