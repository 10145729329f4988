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

    /// <summary>How far the figure stretches with its syllables, as a share of its height, and how many it speaks a second.</summary>
    public float chatterStretch, chatterRate;

    /// <summary>How bright it is while another puppet has the limelight, and the seconds that the light takes to move.</summary>
    public float listeningShade, lightDuration;

    /// <summary>None for the boss.</summary>
    public CharacterStatsInst? myChar;
    public bool isTalking;
    public bool isInShadow;

    private PuppetShowManager manager;
    private PingPong idle;
    private Vector2 hop;
    private float sunk;
    private float shade = 1;
    private EmoteType shownEmote;
    private Routine? talk, flip;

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
        // A quick reader can call for the next line while the last one's hop is still under way.
        StopRoutine(talk);
        PlayHideEmote();
        talk = StartRoutine(AnimatePuppets(emote));
    }

    public void EndTalkAnimation() => isTalking = false;

    public void PlayShowEmote(EmoteType emote)
    {
        emoteIcon.sprite = manager.emoteSprites.GetEmote(emote);
        audioSource.clip = emoteClip;
        audioSource.Play();
        FlipCard(emote);
    }

    public void PlayHideEmote() => FlipCard(EmoteType.eNone);

    protected override void LateUpdate()
    {
        if (isPaused)
            return;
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
        idle = new PingPong(PingPong.RandomPhase());
    }

    private void Pose()
    {
        animTarget.anchoredPosition = hop + new Vector2(0, idleHeight * Curve.easeInOut.Evaluate(1 - idle.t) - sunk);
        figure.localScale.Y = 1 + (isTalking ? chatterStretch * MathF.Sin(Clock.time * chatterRate * MathF.Tau) : 0);
        (figure.body.color, figure.edge.color) = (characterColor.Shade(shade), Theme.look.paper.Shade(shade));
    }

    private IEnumerator AnimatePuppets(EmoteType emote)
    {
        var (from, to) = (animTarget.angle, Rng.looks.Range(animRotateRange));
        yield return UITween.Run(rotateDuration, t => animTarget.angle = Maths.Lerp(from, to, t), this);

        if (emote != EmoteType.eNone)
            PlayShowEmote(emote);
        var (sin, cos) = MathF.SinCos(to * Maths.DegToRad);
        // The wood knocks on its way up for as long as the emote's sound leaves it room.
        yield return HopTo(new Vector2(-sin, cos) * talkDistance, Curve.overshoot, PlayMoveSound);
        yield return HopTo(Vector2.Zero, Curve.easeInOut);
        if (shownEmote == emote)
            PlayHideEmote();
    }

    private IEnumerator HopTo(Vector2 end, Curve curve, Action? eachFrame = null)
    {
        var start = hop;
        return UITween.Run(talkDuration, t =>
        {
            hop = start + (end - start) * curve.Evaluate(t);
            eachFrame?.Invoke();
        }, this);
    }

    private void PlayMoveSound()
    {
        if (audioSource.isPlaying)
            return;
        audioSource.clip = movingClip;
        audioSource.Play();
    }

    private void FlipCard(EmoteType emote)
    {
        shownEmote = emote;
        var (from, to, curve) = emote == EmoteType.eNone ? (emoteCard.localScale.Y, 0, Curve.easeIn) : (0f, 1, Curve.overshoot);
        StopRoutine(flip);
        flip = StartRoutine(UITween.Run(emoteFlashDuration, t => emoteCard.localScale.Y = from + (to - from) * curve.Evaluate(t), this));
    }
}
