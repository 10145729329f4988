/*
 * Delegate signatures through which health, skill sheets and party members announce changes to
 * their subscribers. They return void, so a handler cannot answer or veto. Because the events are
 * plain fields, whoever can reach one can also overwrite it: subscribe with +=, since a bare
 * assignment drops the other handlers.
 */
namespace Vantorquay.Game.Core;

// The game's event types, named after their arguments. An event is a plain field: `onFoo?.Invoke()`.

public delegate void OnEvent();
public delegate void OnEventBool(bool val);
public delegate void OnEventInt(int val);
public delegate void OnEventFloat(float val);
public delegate void OnEventIntInt(int first, int second);
public delegate void OnEventIntEntity(int val, Entity entity);
public delegate void OnEventEntity(Entity entity);
public delegate void OnEventNode(Node node);
public delegate void OnEventHealthBase(HealthBase health);
public delegate void OnEventStatusBase(StatusBase status);
public delegate void OnEventStatuses(List<StatusBase> statuses);
public delegate void OnEventCharacterInst(CharacterStatsInst member);
public delegate void OnEventAbiltyInstInt(BaseAbilityInst ability, int val);
public delegate void OnEventAbilityInstListBool(List<BaseAbilityInst> abilities, bool val);
public delegate void OnEventSpriteSprite(Sprite first, Sprite second);
public delegate void OnEventeBonusMapObjectives(List<eBonusMapObjectives> objectives);
public delegate void OnEventLeaderboardData(List<LeaderBoardData> entries);
