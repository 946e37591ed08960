/*
 * Points the names by which cards, bosses and boosts are looked up at the sprites that picture
 * them, and registers the evidence pickup's template. The numbered names come from loops over
 * fixed ranges, the rest from a plain list. Evidence is handed over as a factory and builds a
 * whole new view each time it is called.
 */
namespace Brassvale.Scenes;

public static class CardAssets
{
    private const int CardLooks = 24, BossLooks = 15;

    public static void Register()
    {
        Templates.Register(CollectableItemView.Template, Evidence);
        // The ids start at 1 and include the limit. Portrait and icon share one picture, so both
        // of card 7 lead to BustCard7.
        for (var id = 1; id <= CardLooks; id++)
        {
            Sprites.Alias(CardLook.Portrait(id), $"BustCard{id}");
            Sprites.Alias(CardLook.Icon(id), $"BustCard{id}");
        }

        // The event cards wear looks of their own.
        foreach (var (id, skin) in (ReadOnlySpan<(int, CharacterSkin)>)[(1001, CharacterSkin.EliteCard1), (1002, CharacterSkin.EliteCard2),
                     (1003, CharacterSkin.EliteCard3)])
        {
            // The enum member's name becomes part of the sprite's: 1001 leads to BustEliteCard1,
            // so renaming the member breaks the link.
            Sprites.Alias(CardLook.Portrait(id), $"Bust{skin}");
            Sprites.Alias(CardLook.Icon(id), $"Bust{skin}");
        }

        for (var id = 1; id <= BossLooks; id++)
        {
            // Boss3 leads to BustBoss3 and Boss3Sprite to FigureBoss3.
            Sprites.Alias($"Boss{id}", $"BustBoss{id}");
            Sprites.Alias($"Boss{id}Sprite", $"FigureBoss{id}");
        }

        foreach (var quality in Enum.GetValues<CharacterCardQuality>())
        {
            Sprites.Alias($"{quality}Card", quality.SmallCard());
            Sprites.Alias($"{quality}Cards", quality.SmallCard());
        }

        Sprites.Alias("CharacterCards", "rare_card");
        Sprites.Alias("coin", "Tokens");
        Sprites.Alias("boost_soft", "Soft");
        Sprites.Alias("boost_soft_event", "EliteSoft");
        Sprites.Alias("boost_cycle_delay", "CycleDelay");
        Sprites.Alias("boost_tap_power", "Hand");
        Sprites.Alias("TapPower", "Hand");
        Sprites.Alias("boost_room_4", "HudOrders");
        Sprites.Alias("boost_room_6", "Evidence");
        Sprites.Alias("boost_room_15", "HudImprovements");
    }

    /// <summary>A case file and a numbered marker inside a chalk ring, under a bobbing bubble.</summary>
    private static Node Evidence()
    {
        var view = new CollectableItemView();
        view.AddMesh(Mesh.Build(m =>
        {
            // The flat layers lie 0.002 apart, at 0.014 and 0.016, so that they do not coincide
            // with each other or the floor.
            m.Disc(0, 0.014f, 0, 0.26f, Color.White.WithAlpha(0.55f), 20).Shadow(0, 0, 0.2f, 0.2f, y: 0.016f);
            using (m.At(0.02f, 0.016f, -0.04f, yaw: 25))
                m.Box(0, 0, 0, 0.26f, 0.03f, 0.19f, 0xd9903f, 0.008f).Box(0.01f, 0.03f, 0, 0.2f, 0.008f, 0.15f, Color.White)
                    .Disc(0.04f, 0.04f, 0, 0.04f, 0xff5252);
            using (m.At(-0.1f, 0.016f, 0.15f, yaw: 45)) m.Wedge(0, 0, 0, 0.13f, 0.15f, 0.11f, 0xffc83d, ridge: 0);
        }));
        view.Add(new WorldPanel { WorldOffset = new Vector3(0, 0.3f, 0) }.With(Kit.Bubble(Kit.Icon("Evidence", 90))
            .At(Anchors.Bottom).Bobbing(8)));
        // Centred at half its height of 0.9, the target reaches from the floor up past the
        // bubble's offset of 0.3.
        view.AddTapTarget(new Vector3(0, 0.45f, 0), new Vector3(0.6f, 0.9f, 0.6f));
        return view;
    }
}
