/*
 * Builds the trophy cabinet and hands its parts to MenuTrophies. The order of Trophies.Models ties
 * everything together: one index picks a model, its material, its button and its spot on the grid.
 * Menu and exhibits share the materials, so a change of alpha there makes the Motion in Exhibit
 * swap shadow for trophy. Spot and Shelf use the same row spacing, which keeps trophies and
 * shelves in line.
 */
namespace Tumbleway.Content;

/// <summary>The trophy cabinet, a shelf to a tier. A trophy that is still to be won stands there as a shadow.</summary>
public static class TrophyScreen
{
    /// <summary>
    /// Across and Down are the pitch of the grid, and TrophySize stays below both so that
    /// neighbours keep apart. Four columns take 344 of the cabinet's 376 units.
    /// </summary>
    private const float Across = 86, Down = 94, TrophySize = 76;

    private static readonly Colour Wood = Colour.Hex(0xC9803F), Velvet = Colour.Hex(0x4A3FB0);

    private static readonly Material Shadow = new() { Lit = false, Tint = new(0.12f, 0.12f, 0.3f), Outline = 0.022f };

    public static MenuTrophies Build(MenuStage stage)
    {
        // Exhibit and the menu must hold these same objects; copies would cut the menu off from
        // the display.
        Material[] lights = [.. Trophies.Models.Select(_ => new Material())];
        Button[] buttons = [.. Trophies.Models.Select((_, i) => Niche(i))];
        Widget glow, window;
        Button close, pinatas;
        Image picture = new Icon(null, 100) { Anchor = Anchor.Left, At = new(8, 3) };
        // The picture has no texture yet, so Showpiece gets a function that reads it when called,
        // not the null it holds now.
        picture.Add(Loot.Display(Showpiece.Of(() => picture.Texture, CardDeck.TrophyModels), 66, new(50, 6)));
        Label name, date;
        var panel = new Wallpaper(Paints.Orange)
        {
            Children =
            [
                glow = new Box
                {
                    At = new(0, 30),
                    Size = new(388, 412),
                    Radius = 26,
                    Colour = Palette.Ink.WithAlpha(0.25f),
                },
                new Box
                {
                    At = new(0, 36),
                    Size = new(376, 404),
                    Radius = 20,
                    Top = Wood.Lighter(0.2f),
                    Bottom = Wood,
                    Border = 3,
                    BorderColour = Palette.Ink,
                    Children =
                    [
                        .. Enumerable.Range(0, MenuTrophies.Tiers).Select(Shelf),
                        new SceneObject("Trophies") { Children = [.. lights.Select(Exhibit)] },
                        .. buttons,
                    ],
                },
                new Heading("Win trophies from pinatas!", 19) { At = new(0, -198), Size = new(360, 30) },
                pinatas = new PushButton("Open Pinatas", icon: Icons.Pinata, textSize: 22)
                {
                    At = new(0, -250),
                    Size = new(240, 58),
                },
                window = new Panel
                {
                    At = new(0, -234),
                    Size = new(376, 124),
                    Children =
                    [
                        picture,
                        name = new Subheading("", 20)
                        {
                            Margin = new(106, 16, 36, 50),
                            Align = Anchor.Left,
                        },
                        date = new Paragraph("", 15)
                        {
                            Margin = new(106, 76, 12, 22),
                            Align = Anchor.Left,
                            Colour = Palette.Slate,
                        },
                        close = new CloseButton(),
                    ],
                },
            ],
        };
        // The materials and buttons must keep the order of Trophies.Models. The shadow field gets
        // the dark box behind the cabinet, not the Shadow material.
        return stage.Add(new MenuTrophies
        {
            Panel = panel,
            title = "Trophies",
            showTopBar = true,
            showPlusButtons = false,
            trophyMaterials = lights,
            trophySprites = CardDeck.TrophyFaces,
            defaultTrophy = CardDeck.Back,
            trophyButtons = buttons,
            closeButton = close,
            openPinatasButton = pinatas,
            trophyDescWindow = window,
            trophyDescImage = picture,
            trophyDescName = name,
            trophyDescDate = date,
            shadow = glow,
        });
    }

    /// <summary>
    /// Rows fill from the left and from the top, and the 1.5 centres four of each about zero. With
    /// a TierSize of 4, trophy 5 is in column 1 of row 1, at x -0.5 * 86 = -43 and y 0.5 * 94 = 47.
    /// </summary>
    private static Vector2 Spot(int trophy) =>
        new((trophy % MenuTrophies.TierSize - 1.5f) * Across, (1.5f - trophy / MenuTrophies.TierSize) * Down);

    private static Button Niche(int trophy) =>
        new() { Name = $"Trophy {trophy + 1}", At = Spot(trophy), Size = new(Across, Down) };

    /// <summary>
    /// Needs an entry in Trophies.TierColours for each tier below MenuTrophies.Tiers. Taking 6 off
    /// Down leaves a gap of 6 between shelves.
    /// </summary>
    private static Box Shelf(int tier) => new()
    {
        At = new(0, (1.5f - tier) * Down + 2),
        Size = new(350, Down - 6),
        Radius = 10,
        Top = Velvet.Shaded(0.4f),
        Bottom = Velvet.Lighter(0.25f),
        Border = 2,
        BorderColour = Palette.Ink,
        Children =
        [
            new Box
            {
                Anchor = Anchor.Bottom,
                Height = 11,
                Radius = 4,
                Paint = Trophies.TierColours[tier],
                Border = 2,
                BorderColour = Palette.Ink,
            },
        ],
    };

    /// <summary>The menu lights a trophy by the alpha of its material.</summary>
    private static SceneObject Exhibit(Material light, int trophy)
    {
        SceneObject won =
            Loot.Display(Prizes.Show(Trophies.Models[trophy]), TrophySize, Spot(trophy) + new Vector2(0, 3));
        // Copies position and scale from won, so won has to be made first and the shadow stands
        // just where the trophy would.
        var missing = new SceneObject("Missing")
        {
            LocalPosition = won.LocalPosition,
            LocalScale = won.LocalScale,
            Components = [new MeshView(Trophies.Models[trophy], Shadow)],
        };
        // The Motion sits on the parent, which stays active whichever child it turns off. The
        // light serves as a switch here: alpha 0 shows the shadow, and anything above it, even
        // 0.01, the trophy.
        return new()
        {
            Children = [won, missing],
            Components = [new Motion(_ => missing.Active = !(won.Active = light.Tint.A > 0))],
        };
    }
}
