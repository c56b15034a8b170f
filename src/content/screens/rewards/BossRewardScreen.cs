using Menus;

namespace Parapet.Content;

/// <summary>The boss rewards: three priced cards under a crown, more coins for a video, and the way on.</summary>
public static class BossRewardScreen
{
    private const float CardsY = -24;

    public static BossRewardMenu Build() =>
        MenuFrame.Build<BossRewardMenu>(Transitions.PopIn, Transitions.FadeOut, Fill, Color.Hex(0x4B2A8C));

    private static void Fill(BossRewardMenu menu, UiRect body)
    {
        body.AddRays(Theme.Gold.WithAlpha(0.42f), 1900).At(0, CardsY + 600);
        body.AddSprite(Sprites.Crown, 190).At(0, CardsY + 736).Bobbing();
        var ribbon = body.AddRibbon(out _, Theme.Red, "BOSS REWARDS", 160, 740).At(0, CardsY + 560).PoppingIn(0.05f);
        ribbon.AddConfetti().PlayOnEnable = true;
        // Clear of the cards, each of which swells by a fifth in its turn.
        body.AddText("Yours to keep in every world", 54, Theme.PaleGold).Sized(900, 70).At(0, CardsY + 372);

        var row = body.AddRect("Cards").At(0, CardsY);
        row.LocalScale = new Vector3(0.93f);
        menu.gameState = GameAssets.State;
        menu.bossRewardUI = row.SceneObject.Add(new BossRewardUI
        {
            gameState = GameAssets.State,
            currencyBonus = Bonuses.Coins,
            bonusSlots = [.. Enumerable.Range(0, 3).Select(i => AddSlot(row, i))],
            endTarget = body.AddRect("Target").At(Anchor.Bottom, 0, -60),
        });

        var video = body.AddRewardedButton(out menu.rvMoney_txt, "More coins", menu.OnClickRVMoney, Theme.Green, height: 150);
        video.At(0, CardsY - 548).PoppingIn(0.5f).Transform.Find("Content")!.AddSprite(Sprites.Coin, 84);
        menu.rvButton = video.SceneObject;
        menu.continueButton = body.AddButton("CONTINUE", Theme.Blue, Sprites.Play, menu.OnClickContinue, height: 150)
            .At(0, CardsY - 724).PoppingIn(0.7f).SceneObject;
    }

    private static BossRewardSlot AddSlot(UiRect row, int index)
    {
        var rect = row.AddCardSlot($"Reward {index + 1}", out var face).At(Cards.ColumnX(index), 0);
        var slot = rect.SceneObject.Add(new BossRewardSlot
        {
            innerCard = face.AddCard(),
            unlockOverlay = face.AddCardVeil("Bought", Sprites.Check),
            pickSound = rect.AddCue(Sounds.Pick),
        });

        // The tags lie on one another; the uppermost that applies is the one seen.
        AddTag(face, "Free", Theme.Green).AddText("FREE", 62);
        var price = AddTag(face, "Price", Theme.Gold);
        slot.costPanel = price.SceneObject;
        slot.costOverlay = price.AddPlate("Too dear", Theme.Red, Image.Round).SceneObject;
        price.AddAmount(out var cost, Sprites.Coin, 60);
        slot.costText = cost;
        var taken = AddTag(face, "Taken", Theme.Slate).Hidden();
        taken.AddText("YOURS", 58);
        slot.unlockPanel = taken.SceneObject;

        // The card's pick is what its press sounds like.
        slot.button = rect.Pressable(slot.OnClickBonus, clicks: false);
        return slot;
    }

    private static Image AddTag(UiRect face, string name, Color color)
    {
        var tag = face.AddPlate(name, color, Image.Round).Sized(280, 104).At(Anchor.Bottom, 0, -74);

        // It hangs outside the card, yet is what most players aim for.
        tag.BlocksPointer = true;
        return tag;
    }
}
