namespace Murkvale.Game;

/// <summary>
/// Puts its owner's recolour on a monster. A costume needs nothing of this: it is a picture of its own, chosen when the monster
/// is made. In the tutorial every monster keeps its own colours.
/// </summary>
public sealed class SkinManager(Puppet monster, MONSTER_TYPE monsterType)
{
    static bool shouldUse => !TGameManager.instance.isTutorial;

    /// <summary>Whatever lies in the machine is the local player's, at any step of the match.</summary>
    public void DressForClawMachine()
    {
        if (shouldUse)
            ApplySkins(GetSpritesForSkin(PlayerInfo.instance.ActorNumber));
    }

    public void DressForBattle(bool isOnPlayerSide)
    {
        if (!shouldUse)
            return;
        var owner = isOnPlayerSide ? PlayerInfo.instance.ActorNumber : PUNManager.instance.GetCurrentOpponent().ActorNumber;
        if (isOnPlayerSide)
            monster.Stage.Log.LogInformation("my actor number {Owner}", owner);
        else
            monster.Stage.Log.LogInformation("enemy actor # {Owner}", owner);
        ApplySkins(GetSpritesForSkin(owner));
    }

    /// <summary>The palette of the skin that a seat chose for this monster, or none if that is no recolour.</summary>
    public SpritePath? GetSpritesForSkin(int forActorNumber)
    {
        var monsterId = MonsterInfoProcessor.ConvertMonsterTypeToMonsterId(monsterType);
        var pointers = MonsterInfoUtil.GetMonsterInfoPointersForActor(forActorNumber, PlayerInfo.instance.GetBattleDataPlayers());
        var skinId = MonsterInfoUtil.GetSkinIdForGivenMonsterInfoPointers(monsterId, pointers);
        return SkinInfoProcessor.GetSpritesForSkinRecolor(skinId, monsterId);
    }

    /// <summary>The monster goes on with its idling from where it was.</summary>
    public void ApplySkins(SpritePath? selectedSprites)
    {
        if (selectedSprites is not { } palette)
            return;
        var progress = (float)monster.Animator.StateTime / monster.Animator.LengthOf(Animator.Idle) % 1;
        monster.Path = PictureLibrary.Recoloured(monster.Path, palette);
        monster.Animator.Trigger(Animator.Idle, progress);
    }
}
