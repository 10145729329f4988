using System.Collections.Concurrent;

namespace Vantorquay.Desktop;

/// <summary>Gathers what keyboard, mouse and pad do as it happens. Polling would miss a click shorter than a frame.</summary>
sealed unsafe class DeviceEvents : IDisposable
{
    const float DeadZone = 0.2f;

    readonly Xna.GameWindow window;
    readonly ConcurrentQueue<InputEvent> gathered = new();
    readonly float[] values = new float[Enum.GetValues<Control>().Length];

    /// <summary>
    /// A pad's releases wait here for the next event. SDL lets go of every button and stick of a pad just before it reports
    /// the pad gone; those releases are not the player's, so they are dropped and must not confirm anything.
    /// </summary>
    readonly List<InputEvent> padReleases = [];

    /// <summary>Held here so that the collector leaves it alone while SDL can call it.</summary>
    readonly Sdl.EventWatch watch;

    int? padCount;

    public DeviceEvents(Xna.GameWindow window)
    {
        this.window = window;
        window.KeyDown += (_, pressed) => Change(ControlMap.OfKey(pressed.Key), 1);
        window.KeyUp += (_, released) => Change(ControlMap.OfKey(released.Key), 0);
        watch = (_, happened) =>
        {
            Gather(*happened);
            return 0;
        };
        Sdl.SDL_AddEventWatch(watch, 0);
    }

    public void PostTo(InputDevices input)
    {
        PassOnPadReleases();
        while (gathered.TryDequeue(out var next))
            input.Post(next);
        var count = Sdl.padCount;
        if (count != padCount)
            input.Post(new PadChanged(count > 0, atStart: padCount is null));
        padCount = count;
    }

    /// <summary>
    /// Lets go of everything. It must come in turn with the key events, which MonoGame hands on after SDL has queued them:
    /// a key's repeat still waiting behind the loss of focus would otherwise press the key again once it was let go.
    /// </summary>
    public void LoseFocus()
    {
        Array.Clear(values);
        Enqueue(new FocusLost());
    }

    public void Dispose() => Sdl.SDL_DelEventWatch(watch, 0);

    void Gather(in SdlEvent happened)
    {
        switch (happened.kind)
        {
            case SdlEvent.Kind.MouseMotion:
                Enqueue(new PointerMoved(new Vector2(happened.mouseX, window.ClientBounds.Height - 1 - happened.mouseY)));
                break;
            case SdlEvent.Kind.MouseDown or SdlEvent.Kind.MouseUp:
                Change(ControlMap.OfMouseButton(happened.mouseButton), happened.kind == SdlEvent.Kind.MouseDown ? 1 : 0);
                break;
            case SdlEvent.Kind.MouseWheel when happened.wheelY != 0:
                Enqueue(new WheelTurned(happened.wheelY));
                break;
            case SdlEvent.Kind.PadDown or SdlEvent.Kind.PadUp:
                Change(ControlMap.OfPadButton(happened.padElement), happened.kind == SdlEvent.Kind.PadDown ? 1 : 0);
                break;
            case SdlEvent.Kind.PadAxis:
                var (negative, positive) = ControlMap.OfPadAxis(happened.padElement);
                var tilt = happened.padAxisValue / (float)short.MaxValue;
                Change(negative, Maths.Clamp01((-tilt - DeadZone) / (1 - DeadZone)));
                Change(positive, Maths.Clamp01((tilt - DeadZone) / (1 - DeadZone)));
                break;
            case SdlEvent.Kind.PadRemoved:
                lock (padReleases)
                    padReleases.Clear();
                break;
        }
    }

    // Only changes count: a held key repeats itself, and a resting stick trembles.
    void Change(Control control, float value)
    {
        if (control == Control.None || values[(int)control] == value)
            return;
        values[(int)control] = value;
        var change = new ControlChanged(control, value);
        if (value == 0 && control.device == Device.Pad)
        {
            lock (padReleases)
                padReleases.Add(change);
        }
        else
            Enqueue(change);
    }

    void Enqueue(InputEvent next)
    {
        PassOnPadReleases();
        gathered.Enqueue(next);
    }

    void PassOnPadReleases()
    {
        lock (padReleases)
        {
            foreach (var release in padReleases)
                gathered.Enqueue(release);
            padReleases.Clear();
        }
    }
}
