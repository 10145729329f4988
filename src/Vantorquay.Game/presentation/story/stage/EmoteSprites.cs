/*
 * Finds an emote's picture by using the enum's number as an index into one list, built from the
 * sprite fields on first use.
 */
namespace Vantorquay.Game.Presentation;

/// <summary>The picture on each emote card.</summary>
public sealed class EmoteSprites : IChecked
{
    public Sprite alert, anger, greed, no, waiting, tired, exclamation, heart, brokenHeart, idea, laugh, question, sleep, swirl;

    /// <summary>
    /// The order must follow the numbers of EmoteType; slot 0 is empty on purpose, so Check skips
    /// it.
    /// </summary>
    private Sprite?[] byEmote => field ??=
        [null, alert, anger, greed, no, waiting, tired, exclamation, heart, brokenHeart, idea, laugh, question, sleep, swirl];

    public Sprite? GetEmote(EmoteType emote) => byEmote.ElementAtOrDefault((int)emote);

    public void Check(ContentReport report) => report.Require(!byEmote.Skip(1).Contains(null), "every emote needs a picture");
}
