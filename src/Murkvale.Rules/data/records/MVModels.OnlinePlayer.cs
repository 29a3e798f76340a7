/*
 * Holds what one seat carries through a match and settles it after each round. The constructor
 * copies the seat's number and cards from the backend's ShareablePlayer, while lists and counters
 * begin at the values set on the fields. UpdateEndRound then turns the round's damage into health,
 * streaks and tokens, reading the selected runes and items as they stand at that moment.
 */
namespace Murkvale.Rules;

public static partial class MVModels
{
    /// <summary>One seat during a match: its loadout, health and tokens.</summary>
    public sealed class OnlinePlayer
    {
        const int WinIncome = 6;
        const int LossIncome = 5;
        /// <summary>
        /// The gold rune's description in GoldRuneInfo states this amount as "+3", so the two must
        /// change together.
        /// </summary>
        const int GoldRuneIncome = 3;

        public bool IsOffline;
        public AI_LONG_GOAL AIGoal;
        public int ActorNumber;
        public string SelectedBattleCardId;
        public string SelectedUtilityCardId;
        public List<CollectedMonster> SelectedMonsters = [];
        public List<CollectedItem> SelectedItems = [];
        public List<CollectedRune> SelectedRunes = [];
        public List<CollectedObject> Collection = [];
        public int MonstersUnlocked = 1;
        public int ItemsUnlocked;
        public int RunesUnlocked;
        /// <summary>
        /// UpdateEndRound lengthens one streak and clears the other, so after a round exactly one
        /// of the two is above zero.
        /// </summary>
        public int WinStreak;
        public int LoseStreak;
        public int Health = 100;
        public int Tokens = 20;

        /// <summary>0 while the seat is still in the match.</summary>
        public int FinalRank;

        public OnlinePlayer(ShareablePlayer seat, IRulesLog? log = null)
        {
            ActorNumber = seat.ActorNumber;
            IsOffline = seat.SafeId == ShareablePlayer.OfflineSafeId;
            SelectedBattleCardId = seat.SelectedBattleCardId;
            // Only an empty string is replaced by the fallback card; any other value, null
            // included, is kept as it came.
            if (SelectedBattleCardId == "")
            {
                log?.Warning("Creating OnlinePlayer with no battle card");
                SelectedBattleCardId = "C_BLOOD_OFFENSE";
            }

            SelectedUtilityCardId = seat.SelectedUtilityCardId;
            if (SelectedUtilityCardId == "")
            {
                log?.Warning("Creating OnlinePlayer with no utility card");
                SelectedUtilityCardId = "C_RABBIT_CATCHER";
            }
        }

        /// <summary>Takes the round's damage, none for a win, and pays the round's income.</summary>
        public void UpdateEndRound(int damage)
        {
            // Damage is the only sign of the outcome, so a lost round has to be passed in with a
            // value other than 0.
            var won = damage == 0;
            Health -= damage;
            WinStreak = won ? WinStreak + 1 : 0;
            LoseStreak = won ? 0 : LoseStreak + 1;
            // Runs after the streaks are updated, so the bonus counts this round too. A win that
            // takes WinStreak from 2 to 3, with a gold rune and one level 2 bell, pays 6 +
            // WinLoseStreakValue(3) + 3 + 3.
            Tokens += (won ? WinIncome : LossIncome) + MVU.WinLoseStreakValue(won ? WinStreak : LoseStreak)
                + CalculateGoldRuneValue() + CalculateBellItemValue();
        }

        /// <summary>
        /// Asks whether there is any gold rune, so a second one adds nothing, whereas bells are
        /// summed.
        /// </summary>
        int CalculateGoldRuneValue() => SelectedRunes.Any(rune => rune.RuneType == RUNE_TYPE.GOLD) ? GoldRuneIncome : 0;

        /// <summary>Bells pay whether or not they were thrown.</summary>
        int CalculateBellItemValue() => SelectedItems
            .Where(item => item.ItemType == ITEM_TYPE.BELL)
            .Sum(bell => bell.Level switch { 1 => 2, 2 => 3, 3 => 5, _ => 0 });
    }
}
