namespace Murkvale.Tools;

/// <summary>Friends of the soak who mean to play together. The first to get round to it makes the lobby.</summary>
sealed class SoakLobby(int size)
{
    public int Size => size;

    public bool HasHost { get; set; }

    public string? InviteCode { get; set; }
}
