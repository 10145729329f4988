namespace Vantorquay.Game.Presentation;

/// <summary>A paper figure on a stick. It bobs while it listens; to speak it tilts, hops and may flip up an emote card.</summary>
public sealed partial class PuppetStick : PausableBehavior
{
    public AudioClip movingClip, emoteClip;
    public float rotateDuration;
    public FloatRange animRotateRange;
    public float talkDuration, talkDistance;
    public float emoteFlashDuration;
    public float idleHeight, idleDuration;
    public float entranceDuration;

    /// <summary>How bright it is while another puppet has the limelight, and the seconds that the light takes to move.</summary>
    public float listeningShade, lightDuration;

    /// <summary>None for the boss.</summary>
    public CharacterStatsInst? myChar;
    public bool isTalking;
    public bool isInShadow;

    /// <summary>For trying a figure out on the stage: set, it hops once and clears itself.</summary>
    public bool debugTest;

    /// <summary>The countdown that the lean and the hop share.</summary>
    public float animTimer;

    private PuppetShowManager manager;
    private PingPong idle;
    private Vector2 hop;
    private float sunk;
    private float shade = 1;
    private const float FaceDown = 0, FaceUp = 90;

    private EmoteType shownEmote;
    private float cardTilt;
    private Routine? talk;

    public string characterName { get; private set; } = "";
    public Sprite? characterImage { get; private set; }
    public Color characterColor { get; private set; }

    public void SetUpPuppetStick(CharacterStatsInst character, PuppetShowManager puppetShowManager)
    {
        myChar = character;
        SetUp(character.GetCharacterName(false), character.def.image, character.def.color, puppetShowManager);
    }

    public void SetUpBossPuppetStick(EnemyTemplate? enemy, PuppetShowManager puppetShowManager)
    {
        if (enemy is not null)
            SetUp(enemy.GetEntityName(false), enemy.sprite, enemy.characterColor, puppetShowManager);
    }

    /// <summary>Pops up from below the stage.</summary>
    public void Enter()
    {
        widget.SetActive(true);
        StartRoutine(UITween.Run(entranceDuration, t => sunk = animTarget.size.Y * (1 - Curve.overshoot.Evaluate(t)), this));
        Pose();
    }

    public void StartAnimatingPuppet(EmoteType emote)
    {
        isTalking = true;
        // A quick reader can call for the next line while the last one's hop is still under way: the hop is an offset of
        // its own, which two hops at once would leave raised, and a card left up by the cut line comes down.
        StopRoutine(talk);
        if (shownEmote != EmoteType.eNone)
            PlayHideEmote();
        talk = StartRoutine(AnimatePuppets(emote));
    }

    public void EndTalkAnimation() => isTalking = false;

    public void PlayShowEmote(EmoteType emote) => StartRoutine(ShowEmote(emote));

    public void PlayHideEmote() => StartRoutine(HideEmote());

    public IEnumerator AnimatePuppets(EmoteType emote)
    {
        if (isTalking)
        {
            yield return RotateToDirection();
            yield return TalkingAnimation(emote);
        }
        else
            yield return RotateBackToDefault();
    }

    /// <summary>Leans the stick from wherever it leans now to a fresh angle, which it keeps after the line.</summary>
    public IEnumerator RotateToDirection() => LeanTo(Rng.looks.Range(animRotateRange));

    public IEnumerator RotateBackToDefault()
    {
        // An angle is drawn as for a lean, and not used: the stick stands straight again.
        Rng.looks.Range(animRotateRange);
        return LeanTo(0);
    }

    /// <summary>Hops once along the stick's lean and back, knocking on the way up, with the emote's card up meanwhile.</summary>
    public IEnumerator TalkingAnimation(EmoteType emoteType)
    {
        if (emoteType != EmoteType.eNone)
            PlayShowEmote(emoteType);
        var (sin, cos) = MathF.SinCos(animTarget.angle * Maths.DegToRad);
        var (start, end) = (hop, hop + new Vector2(-sin, cos) * talkDistance);
        audioSource.clip = movingClip;
        yield return Countdown(talkDuration, share =>
        {
            hop = Vector2.Lerp(start, end, share);
            PlayMoveSound(false);
        });
        yield return Countdown(talkDuration, share => hop = Vector2.Lerp(end, start, share));
        if (emoteType != EmoteType.eNone)
            PlayHideEmote();
    }

    public IEnumerator ShowEmote(EmoteType emote)
    {
        shownEmote = emote;
        emoteIcon.sprite = manager.emoteSprites.GetEmote(emote);
        audioSource.clip = emoteClip;
        audioSource.Play();
        yield return RotateTo(FaceUp, emoteFlashDuration);
    }

    public IEnumerator HideEmote()
    {
        shownEmote = EmoteType.eNone;
        yield return RotateTo(FaceDown, emoteFlashDuration);
    }

    /// <summary>
    /// Turns the emote card about its lower edge to <paramref name="endTilt"/> degrees from lying face down, at an even pace;
    /// seen from the front, its height is the sine of its tilt.
    /// </summary>
    public IEnumerator RotateTo(float endTilt, float duration)
    {
        var startTilt = cardTilt;
        for (var t = 0f; t < 1;)
        {
            if (!isPaused)
                t += Clock.deltaTime / duration;
            ShowCard(t >= 1 ? endTilt : Maths.Lerp(startTilt, endTilt, t));
            yield return null;
        }
    }

    /// <summary>Moves the wood against the stage when the last knock has died away.</summary>
    public void PlayMoveSound(bool overridePlay)
    {
        if (audioSource.isPlaying && !overridePlay)
            return;
        audioSource.clip = movingClip;
        audioSource.Play();
    }

    /// <summary>The puppet speaks no recorded words: the manager's gibberish is its voice.</summary>
    public void PlayVoiceLine() { }

    protected override void LateUpdate()
    {
        if (isPaused)
            return;
        if (debugTest)
        {
            debugTest = false;
            StartRoutine(TalkingAnimation(EmoteType.eNone));
        }
        if (!isTalking)
            idle.Advance(idleDuration);
        var step = Clock.deltaTime / lightDuration;
        shade += Math.Clamp((isInShadow ? listeningShade : 1) - shade, -step, step);
        Pose();
    }

    private void SetUp(string name, Sprite image, Color color, PuppetShowManager owner)
    {
        (characterName, characterImage, characterColor, manager) = (name, image, color, owner);
        figure.Show(image, color);
        shadow.sprite = image.backdrop;
        ShowCard(FaceDown);
        idle = new PingPong(PingPong.RandomPhase());
    }

    // The bob runs evenly from its raised place down to rest and back.
    private void Pose()
    {
        animTarget.anchoredPosition = hop + new Vector2(0, idleHeight * (1 - idle.t) - sunk);
        (figure.body.color, figure.edge.color) = (characterColor.Shade(shade), Theme.look.paper.Shade(shade));
    }

    private void ShowCard(float tilt)
    {
        cardTilt = tilt;
        emoteCard.localScale.Y = MathF.Sin(tilt * Maths.DegToRad);
    }

    // The lean blends the stick's up direction, not its angle, as a stick held in a hand would swing.
    private IEnumerator LeanTo(float endAngle)
    {
        var (from, to) = (Upright(animTarget.angle), Upright(endAngle));
        return Countdown(rotateDuration, share =>
        {
            var up = Vector2.Lerp(from, to, share);
            animTarget.angle = MathF.Atan2(-up.X, up.Y) / Maths.DegToRad;
        });
    }

    private static Vector2 Upright(float angle)
    {
        var (sin, cos) = MathF.SinCos(angle * Maths.DegToRad);
        return new Vector2(-sin, cos);
    }

    /// <summary>Counts <see cref="animTimer"/> down from <paramref name="duration"/> while the show runs, reporting the share gone.</summary>
    private IEnumerator Countdown(float duration, Action<float> show)
    {
        for (animTimer = duration; animTimer >= 0;)
        {
            if (!isPaused)
            {
                animTimer -= Clock.deltaTime;
                show(Maths.Clamp01(1 - animTimer / duration));
            }
            yield return null;
        }
    }
}
