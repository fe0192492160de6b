namespace Mirrowan.Game.Widgets;

/// <summary>A yes-or-no question over a shaded screen, with the player's kitten peeping over its edge. It runs on real time.</summary>
sealed class QuestionPanel : ScreenView
{
    public QuestionPanel(Look look, string questionKey, UserData user)
    {
        Add(Block.OverCanvas(Palette.Shade)).FadesIn();
        var card = Add(new Node { Position = new(540, 1060) }).PopsIn();
        card.Add(look.Cat(user, SkinSpriteType.MainMenuSkin, 0, -330, 620)).Breathing();
        card.Add(look.Panel(0, 0, 920, 580));
        card.Add(look.Text(questionKey, look.Plain(64), 0, -100, 740, 210));
        YesButton = card.Add(look.Button(TextKeys.Yes, -195, 125, ButtonColor.Red, 360, 160));
        NoButton = card.Add(look.Button(TextKeys.No, 195, 125, ButtonColor.Green, 360, 160));
    }

    public TextButton YesButton { get; }
    public TextButton NoButton { get; }
}
