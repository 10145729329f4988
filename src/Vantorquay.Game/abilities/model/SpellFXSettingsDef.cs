namespace Vantorquay.Game.Abilities;

/// <summary>The colours of every effect theme.</summary>
public sealed class SpellFXSettingsDef : Definition
{
    public List<SpellFXData> spellFXDatas = [];

    public SpellFXData? GetGradient(eSpellFXType eSpellFX) => spellFXDatas.Find(row => row.eSpellFX == eSpellFX);
}

/// <summary>The colours of one effect theme.</summary>
public sealed class SpellFXData
{
    public eSpellFXType eSpellFX;
    public Gradient particleGradient;
    public Color particleLight;
}
