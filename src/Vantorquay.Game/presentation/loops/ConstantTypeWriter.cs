namespace Vantorquay.Game.Presentation;

/// <summary>Types a text out over a set time, whatever the pace of the frames.</summary>
public sealed class ConstantTypeWriter : Component
{
    public Label textObject;
    public string targetText = "";

    /// <summary>Seconds for the whole text.</summary>
    public float typeWriterSpeed;

    public float currentSpeed { get; private set; }

    public void SetText(string text)
    {
        textObject.SetActive(true);
        (textObject.text, textObject.visibleCharacters) = (text, 0);
        (targetText, currentSpeed) = (text, 0);
    }

    public void ClearText()
    {
        textObject.SetActive(false);
        (textObject.text, targetText, currentSpeed) = ("", "", 0);
    }

    // The label counts what it shows, so the markup of a coloured word is never cut in two.
    protected override void Update()
    {
        if (targetText.Length == 0 || textObject.visibleCharacters == int.MaxValue)
            return;
        currentSpeed += Clock.deltaTime;
        textObject.visibleCharacters = currentSpeed >= typeWriterSpeed
            ? int.MaxValue
            : Maths.Round(currentSpeed / typeWriterSpeed * textObject.characterCount);
    }
}
