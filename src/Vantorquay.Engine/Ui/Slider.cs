/*
 * Keeps a number and its picture in step: setting value moves the fill and the handle. Pointer and
 * pad both go through Pick, which alone raises onValueChanged.
 */
namespace Vantorquay.Engine.Ui;

/// <summary>A value picked along a track. Only the player's changes raise <see cref="onValueChanged"/>.</summary>
public sealed class Slider : Selectable
{
    const float PadSteps = 20;

    public FloatRange range = new(0, 1);
    public Action<float>? onValueChanged;

    public Slider(string name, Widget? parent) : base(name, parent)
    {
        track = new Image("Track", content);
        fill = new Image("Fill", track).Fill();
        handle = new Image("Handle", track);
        onPointerDown = FollowPointer;
        onDrag = _ => FollowPointer();
    }

    public Image track { get; }
    public Image fill { get; }
    public Image handle { get; }

    public float value
    {
        get;
        // Clamping needs range.min to be no greater than range.max. A new range shows only once
        // value is set again, so set the range first.
        set
        {
            fill.fillAmount = Maths.InverseLerp(range.min, range.max, value);
            handle.anchorMin = handle.anchorMax = new(fill.fillAmount, 0.5f);
            field = Math.Clamp(value, range.min, range.max);
        }
    }

    protected internal override bool TakeStep(Vector2 direction)
    {
        // A step moves a twentieth of the track: 0.5 in a range of 0 to 10. Sideways steps count
        // as used even at an end, so the selection stays here.
        if (direction.X != 0)
            Pick(fill.fillAmount + direction.X / PadSteps);
        return direction.X != 0;
    }

    void FollowPointer() => Pick(track.localPointer.X / track.size.X);

    void Pick(float share)
    {
        if (!interactable || range.Lerp(share) == value)
            return;
        value = range.Lerp(share);
        onValueChanged?.Invoke(value);
    }
}
