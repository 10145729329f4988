using System.Text.RegularExpressions;

namespace Vantorquay.Playtest;

/// <summary>
/// The tutorial's cards. A careful bot does what a card that holds up play tells it, with the keys the card names, and
/// reads the others as it goes; a random one sometimes puts a card away, with the mouse or the pad.
/// </summary>
public sealed class TutorialScreen : IScreen
{
    private const float HoldSeconds = 0.4f;

    // Cards are reused, so it is the lessons that are remembered.
    private readonly HashSet<BaseTutorialObjective> seen = [];

    public ScreenLayer layer => ScreenLayer.Tutorial;
    public bool isShown => shownCards.Any(WantsPlay);

    /// <summary>Raised when the bot first looks at a lesson's card.</summary>
    public event Action<TutorialObjectiveUI>? reading;

    private static IEnumerable<TutorialObjectiveUI> shownCards =>
        TutorialCanvas.instance?.activeDisplays.Where(card => card.sceneObject.activeInHierarchy && card is { isHiding: false, isTucked: false, myObjective: not null }) ?? [];

    public bool Play(Bot bot)
    {
        if (SceneLoader.instance is { isAnimating: true } || SettingsMenu.instance?.IsActive() == true)
            return false;
        var card = shownCards.First(WantsPlay);
        if (seen.Add(card.myObjective!))
        {
            // A player reads a card once it has wiped in.
            bot.game.StepSeconds(card.fillAnimTime);
            reading?.Invoke(card);
            if (!bot.isCareful && bot.Sometimes(0.5f))
                Dismiss(card, bot);
            return true;
        }
        if (bot.isCareful)
            Follow(card, bot);
        else
            Dismiss(card, bot);
        return true;
    }

    /// <summary>Presses the keys that the card's task names, each for a moment, as its text says to.</summary>
    public static void Follow(TutorialObjectiveUI card, Bot bot)
    {
        var controls = NamedControls(card, bot.hands.isPad);
        if (controls.Count == 0)
            throw new PlaytestException($"The card '{TextLayout.StripTags(card.titleText.text)}' names no key to press.");
        foreach (var control in controls.Distinct())
        {
            bot.game.Hold(control);
            bot.game.StepSeconds(HoldSeconds);
            bot.game.Release(control);
        }
    }

    /// <summary>The controls named in brackets in the card's task, on the device the bot holds.</summary>
    public static List<Control> NamedControls(TutorialObjectiveUI card, bool pad)
    {
        var names = Regex.Matches(TextLayout.StripTags(card.objectiveText.text), @"\[([^\]]+)\]").Select(match => match.Groups[1].Value);
        return [.. names.Select(name => ControlNamed(name, card.myObjective, pad) ?? throw new PlaytestException($"No control is called '{name}'."))];
    }

    private static Control? ControlNamed(string name, BaseTutorialObjective? lesson, bool pad)
    {
        if (name == LocManager.GetLocText("VQK_CONTROL_LEFTSTICK"))
            return Control.LeftStickUp;
        if (name == LocManager.GetLocText("VQK_CONTROL_RIGHTSTICK"))
            return lesson is CameraZoomObjective ? Control.RightStickUp : Control.RightStickRight;
        return Enum.GetValues<Control>().Where(control => (control.device == Device.Pad) == pad && ControlNames.Of(control) == name)
            .Cast<Control?>().FirstOrDefault();
    }

    // A camera lesson is done on the spot, and the first of them holds the turn back until it is.
    private bool WantsPlay(TutorialObjectiveUI card) => !seen.Contains(card.myObjective!) || card.myObjective is BaseCameraObjective;

    private static void Dismiss(TutorialObjectiveUI card, Bot bot)
    {
        if (bot.hands.isPad)
            bot.hands.Do(InputActions.DismissTutorial);
        else // The card may go away of itself meanwhile, when its lesson is done.
            bot.hands.Press(card.widget.SelfAndDescendants().OfType<Button>().First(button => button.name == "Dismiss lesson"));
    }
}
