namespace Vantorquay.Game.Presentation;

/// <summary>Switches a row's and a column's layout off when it starts, so that what they first laid out stays put.</summary>
public sealed class DisableUILayout : Component
{
    public Stack? horizontal;
    public Stack? vertical;

    protected override void OnStart()
    {
        if (horizontal is not null)
            horizontal.enabled = false;
        if (vertical is not null)
            vertical.enabled = false;
    }
}
