namespace Mirrowan.Game.Widgets;

/// <summary>Keeps a cat image in the player's skin, also while it is hidden, so that its picture is ready when it is shown.</summary>
sealed class EntitySkin : Component
{
    readonly Image image;

    public EntitySkin(Image image, UserData user, SkinSpriteType skinType)
    {
        this.image = image;
        image.Sprite = user.Skin.Value?.SkinSprite(skinType);
        ListenUntilDestroyed(user.Skin.Changed, skin => SetSprite(skin?.SkinSprite(skinType)));
    }

    void SetSprite(Sprite? sprite)
    {
        Log.Debug("Set skin: {Name}", image.Name);
        image.Sprite = sprite;
    }
}
