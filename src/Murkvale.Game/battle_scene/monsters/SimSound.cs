namespace Murkvale.Game;

/// <summary>A monster's sounds, by the names that the battle and its clips use for them.</summary>
sealed class SimSound(MONSTER_TYPE kind) : Node
{
    const float Volume = 0.7f;

    public void PlaySound(string soundName)
    {
        var path = soundName switch
        {
            "flame_fireball" or "owlbear_heal" or "death" or "hit" => $"SFX/{soundName}",
            "sound:attack" or "sound:ability" or "sound:death" => $"Monsters/{kind}/{soundName["sound:".Length..]}",
            _ => null,
        };
        if (path is null)
            Log.LogWarning("SimSound PlaySound name not found");
        else
            Sounds.Play(path, Volume);
    }
}
