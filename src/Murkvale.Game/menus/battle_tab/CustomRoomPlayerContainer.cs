/*
 * Shows one lobby place as either an open slot or a member. Two containers lie on the same spot,
 * and UpdateContainer and ClearContainer swap which of them is visible. The username label belongs
 * to neither: it serves both states, and changes its text, height and opacity with them.
 */
namespace Murkvale.Game;

/// <summary>One of a lobby's four places.</summary>
sealed class CustomRoomPlayerContainer : Node
{
    const float Width = 424, Height = 74;

    /// <summary>
    /// The star sits inside takenContainer, so it vanishes with it.
    /// </summary>
    readonly Node availableContainer, takenContainer, starContainer;
    /// <summary>
    /// Name and id come from the members, so rich text is off for them and a sprite tag in a name
    /// shows as plain characters.
    /// </summary>
    readonly Label usernameText, uuidText, ratingText;

    public CustomRoomPlayerContainer(MONSTER_TYPE mascot) => Children =
    [
        availableContainer = new Well(Width, Height) { Children = [new Sprite("UI/plus", 30) { X = -168, Alpha = 0.3f }] },
        takenContainer = new Panel(Width, Height)
        {
            Color = Palette.Violet.Darker(0.15f),
            Radius = 14,
            Children =
            [
                new Sprite(MonsterInfoProcessor.GetSmallIcon(mascot), 58) { Position = new(-168, -3) },
                starContainer = new Sprite("UI/star", 30)
                {
                    Name = "Host", Position = new(-200, -26), Motion = Motions.Rock(10, 2),
                },
                uuidText = new Label("", 13, 220)
                {
                    Position = new(-16, 15), Align = SKTextAlign.Left, IsProse = true, IsRich = false,
                },
                new Sprite("UI/trophy", 28) { Position = new(124, -2) },
                ratingText = new Label("", 21, 58) { Position = new(172, -2), Color = Palette.Cream },
            ],
        },
        usernameText = new Label("", 23, 220) { X = -16, Align = SKTextAlign.Left, IsRich = false },
    ];

    public void UpdateContainer(string forUsername, string forUUID, int forRating, bool isMaster)
    {
        // Compared before the new name is written, so the slot pops only when its occupant's name
        // changes and not on each update of the room. After ClearContainer the text is "OPEN
        // SLOT", so a newcomer pops too.
        if (usernameText.Text != forUsername)
            Pop(0.85f);
        (usernameText.Text, usernameText.Y, usernameText.Alpha) = (forUsername, -11, 1);
        (uuidText.Text, ratingText.Text) = (forUUID, $"{forRating}");
        (availableContainer.Visible, takenContainer.Visible, starContainer.Visible) = (false, true, isMaster);
    }

    /// <summary>
    /// Id, rating and star keep their old values, as they are hidden with their container. The name
    /// goes back to the middle and dims, where UpdateContainer had raised it by 11 to make room for
    /// the id.
    /// </summary>
    public void ClearContainer()
    {
        (usernameText.Text, usernameText.Y, usernameText.Alpha) = ("OPEN SLOT", 0, 0.35f);
        (availableContainer.Visible, takenContainer.Visible) = (true, false);
    }
}
