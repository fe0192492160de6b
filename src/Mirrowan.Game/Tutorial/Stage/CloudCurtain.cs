using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Tutorial;

/// <summary>The clouds that the kitten climbs into at the film's end, and that part on the sensei's yard.</summary>
sealed class CloudCurtain : ScreenView
{
    const float Closed = 440;
    const float Open = 1640;

    readonly Node[] banks;

    public CloudCurtain(Look look)
    {
        banks = [Bank(180), Bank(0)];

        Node Bank(float turn) => Add(new Node { Position = Canvas.Centre, Rotation = turn }).Add(look.Image("intro/clouds"));
    }

    public void Close()
    {
        Active = true;
        Array.ForEach(banks, bank => bank.MoveYTo(Closed, 0.85f, Ease.InOutSine).From(Open).Settles());
    }

    public void Part()
    {
        TakesPointer = false;
        Array.ForEach(banks, bank => bank.MoveYTo(Open, 0.8f, Ease.InOutSine).Settles().Then(() => Active = false));
    }
}
