namespace Vantorquay.Playtest;

/// <summary>How a bot plays.</summary>
/// <param name="isCareful">It plays to win; otherwise it does anything that the game allows.</param>
/// <param name="mashes">Between its moves it hammers every key and button and clicks all over the window.</param>
public sealed record BotStyle(bool isCareful = true, bool usesPad = false, bool mashes = false);

/// <summary>A player. It looks at the game's state, but changes it only through the pointer, the keys and the pad.</summary>
public sealed class Bot
{
    private readonly List<IScreen> screens = [.. Discovery.All<IScreen>().OrderByDescending(screen => screen.layer)];
    private readonly Masher? masher;

    public Bot(GameDriver game, BotStyle style, int seed)
    {
        this.game = game;
        isCareful = style.isCareful;
        dice = new Rng(seed);
        hands = style.usesPad ? new PadHands(game) : new MouseHands(game);
        masher = style.mashes ? new Masher(game, dice, style.usesPad) : null;
        game.stepped += new Referee(game).Watch;
    }

    public GameDriver game { get; }
    public Hands hands { get; }
    public bool isCareful { get; }

    /// <summary>The bot's own luck, which leaves the game's alone.</summary>
    public Rng dice { get; }

    /// <summary>The bot's way of playing one kind of screen.</summary>
    public T Screen<T>() where T : IScreen => screens.OfType<T>().First();

    /// <summary>Plays whatever is on screen. The condition is asked between moves, and in every frame that the bot waits.</summary>
    public void PlayUntil(Func<bool> isDone)
    {
        while (!isDone())
        {
            if (masher?.MashNowAndThen() != true && !MakeMove())
                game.Step();
        }
    }

    /// <summary>The option of the highest worth when playing to win, or else any.</summary>
    public T? Choose<T>(IEnumerable<T> options, Func<T, float> worth) =>
        isCareful ? options.MaxBy(option => worth(option) + dice.value / 100) : dice.Pick([.. options]);

    public bool Sometimes(float share) => dice.value < share;

    /// <summary>Presses a control if it can be pressed now.</summary>
    public bool TryPress(Selectable? control)
    {
        if (control is not { isUsable: true })
            return false;
        hands.Press(control);
        return true;
    }

    private bool MakeMove()
    {
        if (SceneLoader.instance is not { isAnimating: false })
            return false;
        foreach (var screen in screens)
        {
            if (screen.isShown)
                return screen.Play(this);
        }
        return false;
    }
}
