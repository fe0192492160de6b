/*
 * Builds the opening picture of the credits: turning rays, the bell coming down from above, the
 * player's cat and a caption. A plaque for the new belt follows only when one is passed in.
 */
using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Meta;

/// <summary>Above the clouds: the bell is won back, and with it the last belt.</summary>
sealed class SummitScene : CreditsScene
{
    /// <summary>
    /// The backdrop is the last land's first background; ParadeScene takes each land's last one, so
    /// the two need not share a picture.
    /// </summary>
    public SummitScene(Look look, AppData data, RankItem? newBelt)
        : base(look, data.MapConfig.LocationConfigs[^1].Backgrounds[0], beats: 5, SoundType.WinScreen)
    {
        Add(new Node { Position = new(540, 640) }).PopsIn(6).Add(look.Image("ui/rays", width: 1300)).Spinning(20);
        Add(Bell(540, 380, 420, 8)).SlidesIn(0, -900, 4);
        Add(Cheering(look.Cat(data.UserData, SkinSpriteType.WinSkin, 0, 0, 740), 540, 1620, 60, 3));
        Caption(TextKeys.CreditsOpening);
        if (newBelt is null)
            return;

        // Order 24 brings the award in well after the cat (3) and the bell (4).
        var award = Add(look.Plaque(600, 1770, 800, 190)).PopsIn(24);
        award.Add(look.Text(TextKeys.WinMenuNewBelt, look.Sticker(46), 80, -48, 520, 60));
        award.Add(look.Text(newBelt.LocalizationKey, look.Sticker(60, Palette.Gold), 80, 18, 520, 76));
        award.Add(look.Image("ui/glow", -370, -10, 520)).Pulsing();
        award.Add(new Image(newBelt.BeltSprite) { Position = new(-360, -10), Size = new(340, 255) }).Swaying(5);
    }
}
