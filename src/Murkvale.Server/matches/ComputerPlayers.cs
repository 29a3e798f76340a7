/*
 * Makes the computer players that fill a match's free seats when it is finalized. Opposing
 * averages the ratings of the seated players and draws the rest from the given GameRandom: names,
 * monsters with skins, cards and stickers. It needs at least one player, as Average throws on an
 * empty list; Matches.FillSeats sees to that by requiring that the caller has a seat.
 */
namespace Murkvale.Server;

/// <summary>Dresses the seats that no one took.</summary>
static class ComputerPlayers
{
    /// <summary>
    /// Bounds how far a computer player's rating lies from the average. With an average of 40, a
    /// draw of -50 gives -10, which Math.Max raises to 0.
    /// </summary>
    const int RatingSpread = 60;
    const double SkinChance = 0.3;

    static readonly string[] Names =
    [
        "grimble", "thornwick", "pipkin", "oldbones", "marrow", "fennel", "soot", "bracken", "nettle", "wick",
        "mudlark", "tallow", "gristle", "bogwort", "cinder", "dregs", "snaggle", "toadflax", "hobnail", "mildew",
        "rook", "burdock", "cobweb", "gloam", "quagmire", "rattle", "smudge", "tansy", "umber", "vetch",
        "warble", "yarrow", "clinker", "dapple", "flint", "grub", "hemlock", "inkcap", "lichen", "mothball",
    ];

    /// <summary>As many as the match lacks, rated near its players, and none with a name that is already at the table.</summary>
    public static List<ShareablePlayer> Opposing(IReadOnlyList<ShareablePlayer> players, GameRandom random)
    {
        var rating = (int)players.Average(player => player.Rating);
        // Case is ignored, so a player called Rook rules out "rook". The names left over must
        // cover the free seats, because Match.ToBattleData reads eight: three players need five
        // more.
        var names = random.Shuffled(Names.Except(players.Select(player => player.Username), StringComparer.OrdinalIgnoreCase));
        return [.. names.Take(BackendRules.Seats - players.Count).Select((name, index) => new ShareablePlayer
        {
            SafeId = ShareablePlayer.OfflineSafeId,
            ActorNumber = BackendRules.FirstComputerActorNumber + index,
            Username = name,
            Rating = Math.Max(0, rating + random.Within((-RatingSpread, RatingSpread))),
            MonsterInfoPointers = DressedMonsters(random),
            SelectedBattleCardId = random.Pick(Stock.BattleCards),
            SelectedUtilityCardId = random.Pick(Stock.UtilityCards),
            SelectedStickerIds = random.Shuffled(Stock.Stickers)[..StickerInfoUtil.Slots],
        })];
    }

    static MonsterInfoPointer[] DressedMonsters(GameRandom random)
    {
        var monsters = MonsterInfoUtil.GetDefaultMonsterInfoPointers();
        foreach (var monster in monsters)
        {
            var skins = Stock.Skins.Where(skin => skin.MonsterId == monster.MonsterId).ToArray();
            // The length is tested first, so Pick gets no empty array for a monster without skins.
            if (skins.Length > 0 && random.Happens(SkinChance))
                monster.SkinId = random.Pick(skins).SkinId;
        }

        return monsters;
    }
}
