/*
 * Builds the theatre, the text box, the sound source and the controls, and ties them to a new
 * manager. The manager joins the booth last, once the button and labels that its other methods use
 * are in place. The story keys' hint shares the skip button's label.
 */
namespace Vantorquay.Game.Presentation;

public sealed partial class PuppetShowManager
{
    public static PuppetShowManager Build(Widget canvas)
    {
        var theatre = PuppetTheatre.Build(canvas);
        var front = theatre.booth;
        var manager = new PuppetShowManager
        {
            theatre = theatre,
            puppetShowCamera = theatre.stageCamera,
            textBox = DialogueBox.Build(front),
            talkSource = front.Add(new AudioSource { group = MixerGroup.Effects }),
        };
        manager.BuildControls(front);
        manager.BuildDebugTexts(front);
        return front.Add(manager);
    }

    private void BuildControls(Widget front)
    {
        // The pad's confirm button turns the page, so it must never find this one selected.
        skipButton = Theme.Button(front, "", ContinueAfterPuppetShow).Named("SkipStory").At(Anchor.BottomRight, -70, 12, 150, 32);
        // Stays disabled until animateDialogue starts the show.
        skipButton.interactable = skipButton.navigable = false;
        var hint = Theme.Outlined(front, align: Align.Start).At(Anchor.BottomLeft, 76, 12, 600, 32);
        front.Add(new StoryKeyHints { continueText = hint, skipText = skipButton.label });
    }

    /// <summary>
    /// Filled by GetChosenPuppetShow with the subject and the show's id, and visible while the
    /// debugger's panel is shown.
    /// </summary>
    private void BuildDebugTexts(Widget front)
    {
        debugTexts = Theme.Column(front, 2, Anchor.Left).At(Anchor.TopLeft, 150, -130).Hidden();
        storyArcText = Theme.Outlined(debugTexts);
        puppetShowName = Theme.Outlined(debugTexts);
    }
}
