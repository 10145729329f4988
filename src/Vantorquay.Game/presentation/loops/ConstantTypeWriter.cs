namespace Vantorquay.Game.Presentation;

/// <summary>Types a text into a label, letter by letter.</summary>
public sealed class ConstantTypeWriter : Component
{
    public Label textObject;

    /// <summary>Seconds for the whole text.</summary>
    public float typeWriterSpeed;

    private string targetText = "";
    private float currentSpeed;

    public void SetText(string text)
    {
        (targetText, textObject.text, currentSpeed) = (text, "", 0);
        sceneObject.SetActive(true);
    }

    public void ClearText()
    {
        SetText("");
        sceneObject.SetActive(false);
    }

    protected override void Update()
    {
        if (currentSpeed > typeWriterSpeed)
            return;
        currentSpeed += Clock.deltaTime;
        textObject.text = targetText[..Maths.Round(Maths.Clamp01(currentSpeed / typeWriterSpeed) * targetText.Length)];
    }
}
