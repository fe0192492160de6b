/*
 * Draws the kitten's head with separate eyes and two paws, one holding the magnifier. The paws
 * have no picture until WearSkin is called, so call it before each showing.
 */
using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Progression;

/// <summary>The kitten's head, its eyes darting after the faces that rush by.</summary>
sealed class SearchingCat : Node
{
    const float Height = 700;
    /// <summary>
    /// Farthest the pupils move to either side: 16 * 700 / 560 = 20 units.
    /// </summary>
    const float Glance = 16 * Height / 560;

    readonly Image eyeWhites;
    readonly Image pupils;
    readonly Image[] paws;
    readonly UserData user;

    public SearchingCat(Look look, UserData user)
    {
        this.user = user;
        var head = Add(new Node()).Swaying(4, 1.5f);
        eyeWhites = head.Add(new Image(look.Sprite("cats/search-eye-whites")));
        pupils = head.Add(new Image(look.Sprite("cats/search-pupils")));
        eyeWhites.Size = pupils.Size = head.Add(look.Cat(user, SkinSpriteType.SearchFaceSkin, 0, 0, Height)).Size;
        // Doubling and clamping makes the eyes dart and then rest: a wave of 0.3 gives 12 units,
        // and from 0.5 on they stay at 20.
        pupils.Waving(0.6f, wave => pupils.X = Glance * Math.Clamp(2 * wave, -1, 1));
        var arm = Add(new Node { Position = new(420, 440) }).Swaying(5, 0.75f);
        arm.Add(look.Image("ui/icon-search", -22, -405, 260)).Rotation = 28;
        paws = [arm.Add(new Image { Y = -205, Scale = new(-1, 1) }), Add(new Image { Position = new(-400, 260), Rotation = -8 })];
        Array.ForEach(paws, paw => paw.Size = new(220, 330));
    }

    public void WearSkin()
    {
        // Without a skin the eyes and paws keep what they had.
        if (user.Skin.Value is not { } skin)
            return;
        (eyeWhites.Tint, pupils.Active) = (skin.SearchWhiteEyeColor, !skin.DisableEye);
        Array.ForEach(paws, paw => paw.Sprite = skin.ReturnHandSprite(FigureType.Rock));
    }
}
