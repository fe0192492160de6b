using System.Runtime.InteropServices;
using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Meta;

/// <summary>The album's skins, two to a page: the one worn, then those owned, then the rest. A tap on an owned one wears it.</summary>
sealed class SkinScroll(AlbumView view, Look look, CustomizationSystem skins, SoundDesigner sounds) : CardScroll(view.Skins.Pager, sounds)
{
    const int SkinsPerPage = 2;

    static readonly Vector2 CardStep = new(520, 0);

    PlayerCatSkins[] listed = [];
    List<SkinItem> cards = [];

    /// <summary>A card was tapped and its skin is worn, whether or not it was before.</summary>
    public Signal OnNewSkinSelect { get; } = new();

    PlayerCatSkinContainer Container => skins.Data.SkinsData;

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(skins.Data.UserData.Skin.Changed, _ => cards.ForEach(card => card.ShowMarks()));
        Listen(view.Description.ExitButton.Tapped, () =>
        {
            Sounds.PlaySound(SoundType.ButtonClick);
            view.Description.ClickExit();
        });
    }

    // A skin fresh from an egg is opened at, on whatever page it has landed.
    protected override void CreateCards()
    {
        var newest = Container.TakeNewestUnseen();
        CreatePages(newest is null ? 0 : Container.SkinsSorted().IndexOf(newest) / SkinsPerPage);
        cards.Find(card => card.Skin == newest)?.Spotlight();
    }

    // Avatars' skins come and go with the login, whatever is on screen.
    protected override void Update()
    {
        if (!CollectionsMarshal.AsSpan(Container.Skins).SequenceEqual(listed))
            CreatePages(SwipeController.SelectedCard.Value);
    }

    void CreatePages(int start)
    {
        view.Description.ClickExit();
        listed = [.. Container.Skins];
        cards = Container.SkinsSorted().ConvertAll(CreateCard);
        SwipeController.SetCards(cards.Chunk(SkinsPerPage).Select(page => new ObjectPage(page, CardStep)), start);
    }

    SkinItem CreateCard(PlayerCatSkins skin)
    {
        var card = new SkinItem(look, skin);
        Listen(card.Tapped, () => Select(card));
        Listen(card.DescriptionButton.Tapped, () =>
        {
            Sounds.PlaySound(SoundType.WindowOpen);
            view.Description.Show(skin);
        });
        return card;
    }

    void Select(SkinItem card)
    {
        skins.SetSelectedState(card.Skin);
        Sounds.PlaySound(SoundType.CustomChoose);
        card.Cheer();
        OnNewSkinSelect.Raise();
    }
}
