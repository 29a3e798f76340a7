namespace Murkvale.Game;

// PENDING: an outline that its owner replaces.
public sealed partial class TGameManager : Manager<TGameManager>
{
    public bool isTutorial { get; } = PlayerInfo.instance.isTutorial;
    public int myTokens { get; set; }

    public enum STEPS
    {
        INTROTUTORIAL1, INTROTUTORIAL2, INTROTUTORIAL3, SHOWCLAWTUTORIAL, MOVECLAW, PICKUPMONSTER, KEEPORSELLMONSTER,
        COLLECT3MONSTER, PICKUP2MOREMONSTERS, KEEPSECONDMONSTER, PICKUP1MOREMONSTER, KEEPTHIRDMONSTER, INTROTUTORIAL4, REROLL1,
        PICKUPITEM, KEEPORSELLITEM, COLLECT3ITEM, REROLL2, PICKUPCHEST, KEEPCHEST1, KEEPCHEST2, KEEPCHEST3, KEEPCHEST4,
        SELLCHEST5, REMINDER, SHOWSELECTMONSTER, SELECTMONSTER, SHOWUNLOCKITEM, SHOWSELECTITEM, SELECTITEM, SHOWUNLOCKRUNE,
        SHOWSELECTRUNE, SELECTRUNE, SHOWUNLOCKSECONDMONSTER, SHOWSELECTSECONDMONSTER, SELECTSECONDMONSTER, STARTTIMER,
        STARTBATTLE, INTROTUTORIAL5, SHOWUSEBATTLEITEM, USEBATTLEITEM, ENDBATTLE,
    }

    public STEPS currentStep { get; set; } = STEPS.SHOWCLAWTUTORIAL;

    public List<CollectedObject> GetChestRewards() => [];
    public void GetAndPerformNextStep() { }
    public void StartMoveClaw() { }
    public void MovedClawSuccess() { }
    public void PickedUpObjectSuccess() { }
    public void ClickedKeep() { }
    public void ClickedSell() { }
    public void RerollSuccess() { }
    public void UnlockItemSuccess() { }
    public void UnlockRuneSuccess() { }
    public void UnlockMonsterSuccess() { }
    public void SelectMonsterSuccess() { }
    public void SelectItemSuccess() { }
    public void SelectRuneSuccess() { }
}
