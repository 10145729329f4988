namespace Vantorquay.Game.Core;

/// <summary>Makes a hero's body, which <see cref="Character.InitCharacter"/> then binds to a party member.</summary>
public static class CharacterFactory
{
    public static Character Create(string name)
    {
        var character = new Character();
        var abilities = new PlayerAbilities { entity = character };
        var handler = new PlayerTurnHandler { character = character, playerAbilities = abilities };
        character.playerAbilities = abilities;
        return EntityAssembly.Assemble(name, character, handler, figure: null, scale: 1);
    }
}
