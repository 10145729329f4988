namespace Vantorquay.Game.Progression;

/// <summary>What a fate card takes from the party. The first four are the four decks; the last is the fate key's price.</summary>
public enum eFateCostType { eGoldLoss, eHealthCost, eBonusStatChange, eNextEncounterDebuff, ePartyMemberDeath, eNumSize }
