namespace Vantorquay.Game.Presentation;

public enum eOutlineType { eTARGET, eALLY, eINSPECT, eACTIVE, eCLEAR }

// The paper edge takes a colour to mark a figure, and a ring round its feet says the same without relying on hue. The edge of
// the one figure that is inspected, or whose turn it is, is drawn once more over everything that stands on the board, so
// that it still shows its shape behind another; the edges that mark every target at once would only crowd the faces.
public sealed partial class EntityMesh
{
    public Color paperColor;
    public Dictionary<eOutlineType, Color> outlineColors;
    public float hideAlphaLevel;

    private readonly List<eOutlineType> outlineStack = [];
    private SpriteRenderer outlineRing;

    /// <summary>The paper edge drawn again over the figures in front of this one.</summary>
    public SpriteRenderer outlineRim { get; private set; }

    /// <summary>Inspection outranks everything; otherwise the latest request shows.</summary>
    public eOutlineType activeOutline =>
        outlineStack.Contains(eOutlineType.eINSPECT) ? eOutlineType.eINSPECT : outlineStack.LastOrDefault(eOutlineType.eCLEAR);

    /// <summary>Asks for an outline, or withdraws one request for it. Withdrawing eCLEAR withdraws them all.</summary>
    public void DisplayOutline(bool val, eOutlineType outlineType)
    {
        if (outlineType == eOutlineType.eCLEAR && !val)
            outlineStack.Clear();
        else if (!val)
            outlineStack.Remove(outlineType);
        else if (outlineType != eOutlineType.eCLEAR)
            outlineStack.Add(outlineType);

        var color = outlineColors.GetValueOrDefault(activeOutline, paperColor);
        meshBackdrop.color = color.WithAlpha(meshBackdrop.color.a);
        outlineRing.color = outlineStack.Count > 0 ? color : Color.clear;
        ShowRim();
    }

    public void SetHiddenAlpha(bool val)
    {
        mesh.color.a = val ? hideAlphaLevel : 1;
        meshBackdrop.color.a = val ? hideAlphaLevel : paperColor.a;
        ShowRim();
    }

    private void ShowRim() => outlineRim.color = activeOutline is eOutlineType.eINSPECT or eOutlineType.eACTIVE
        ? outlineColors[activeOutline].WithAlpha(mesh.color.a)
        : Color.clear;
}
