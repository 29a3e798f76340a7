namespace Murkvale.Game;

// PENDING: an outline that its owner replaces.
public sealed partial class StickerManager : Manager<StickerManager>
{
    public void InitializeMyStickers() { }
    public void UpdateEnemyStickers() { }
    public void ShowMySticker(int fIndex) { }
    public void ShowEnemySticker(int fIndex) { }
}
