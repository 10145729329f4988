namespace Vantorquay.Game.Hud;

/// <summary>The table of digit sprites that the board's step count reads, one sprite for each number from 0 up.</summary>
public sealed class FloatingDamageNumberHandler : Component, ISingleton
{
    public Sprite[] numbers = [];

    /// <summary>The sprite of <paramref name="num"/>, or none outside the table.</summary>
    public Sprite? GetNumber(int num) => num >= 0 && num < numbers.Length ? numbers[num] : null;

    /// <summary>Numbers that rise from fighters are flown by the broadcast; this table only lends its digits.</summary>
    public void PlayDamageNumber(int val, Vector3 location) { }
}
