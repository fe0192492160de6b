using Mirrowan.Game.Fight;

namespace Mirrowan.Tools;

// Raw random input: it knows where the buttons are, but not what they do or what a fight asks.
sealed partial class Monkey
{
    void Fiddle()
    {
        var roll = random.NextDouble();
        if ((roll -= 0.40) < 0)
            TapSomething();
        else if ((roll -= 0.08) < 0)
            Tap(RandomPoint(), "taps");
        else if ((roll -= 0.12) < 0)
            Drag();
        else if ((roll -= 0.04) < 0)
            Hold();
        else if ((roll -= 0.05) < 0)
            DoublePress();
        else if ((roll -= 0.04) < 0)
            TapAllAtOnce();
        else if ((roll -= 0.03) < 0)
        {
            Remember("presses Escape");
            Game.Press(Key.Escape);
        }
        else if ((roll -= 0.02) < 0)
            LeaveAndComeBack();
        else if ((roll -= 0.015) < 0)
            Restart(crash: random.Next(2) == 0);
        else if ((roll -= 0.02) < 0 && (Plan.IsForDevelopers || world is not null))
            VisitACorner();
        else
        {
            var seconds = random.NextDouble() * random.NextDouble() * 4;
            Remember($"waits {seconds:F1} s");
            Game.Wait(seconds);
        }
    }

    // A swipe from a lane, in any direction, as often as a quick thumb: down hurries the paws.
    void SwipeAnyPaw()
    {
        var (zone, direction, frames) = ((SwipeZoneType)random.Next(1, 4), (SwipeDirection)random.Next(4), random.Next(30));
        Remember($"swipes {direction} from {zone}, then waits {frames} frames");
        Game.Swipe(zone, direction);
        Game.Step(frames);
    }

    void TapSomething()
    {
        var targets = Targets();
        if (targets.Count == 0)
            Tap(RandomPoint(), "taps");
        else
            Tap(targets[random.Next(targets.Count)]);

        // Most taps change the profile, so this is the likeliest moment for a save to be under way.
        if (random.NextDouble() < 0.01)
            Restart(crash: true);
    }

    // A button that takes a tap answers it, at once or within a few frames: with a screen, a sound, a save or a change to what shows,
    // seen in any frame from the press on, since a pager that was still settling may turn and turn back. One that a card slides over,
    // or that is hidden, between the press and the release rightly hears no tap.
    void Tap(PointerArea target)
    {
        var isTapped = false;
        (awaited, isAnswered) = (Glance.Of(Game, disk), false);
        using (target.Tapped.Subscribe(() => isTapped = true))
            Tap(target.CanvasBox.Centre, $"taps {target.Name}");
        if (target is Button && isTapped && !Game.TryWaitUntil(() => isAnswered, SecondsToAnswer))
            deadControl ??= $"a dead control: {target.Name} answered a tap with nothing";
        awaited = null;
    }

    void Tap(Vector2 point, string what)
    {
        Remember($"{what} at {point.X:F0}, {point.Y:F0}");
        TapUnlessBarred(point);
    }

    // A screen may come in between two presses at one point, as the quit question does after Escape, so each press is looked at.
    void TapUnlessBarred(Vector2 point)
    {
        if (!IsBarredAt(point))
            Game.TapAt(point);
    }

    bool IsBarredAt(Vector2 point) => Game.Scene.Input.NodeAt(point) is PointerArea target && IsBarred(target);

    // A frame that takes long gathers several presses, and the next frame handles them all.
    void TapAllAtOnce()
    {
        var targets = Targets();
        var points = Enumerable.Range(0, random.Next(2, 5))
            .Select(_ => targets.Count > 0 && random.Next(3) > 0 ? targets[random.Next(targets.Count)].CanvasBox.Centre : RandomPoint()).ToList();
        Remember($"taps in one frame at {string.Join("; ", points.Select(point => $"{point.X:F0}, {point.Y:F0}"))}");
        foreach (var point in points)
        {
            Game.Scene.Input.Feed(new InputEvent(InputKind.Press, point));
            Game.Scene.Input.Feed(new InputEvent(InputKind.Release, point));
        }

        Game.Step();
    }

    // A finger rests, perhaps wanders, and is lifted, or the window loses focus under it.
    void Hold()
    {
        var (point, frames, isLetGo) = (RandomPoint(), random.Next(10, 120), random.Next(4) > 0);
        Remember($"holds at {point.X:F0}, {point.Y:F0} for {frames} frames{(isLetGo ? "" : " until the focus goes")}");
        Game.Feed(InputKind.Press, point);
        for (var frame = 0; frame < frames; frame++)
            Game.Feed(InputKind.Move, point += new Vector2(random.Next(-8, 9), random.Next(-8, 9)));
        if (isLetGo)
            Game.Feed(InputKind.Release, point);
        else
        {
            Game.LoseFocus();
            Game.Wait(0.6);
            Game.RegainFocus();
        }
    }

    void DoublePress()
    {
        var point = RandomPoint();
        Remember($"double-presses at {point.X:F0}, {point.Y:F0}");
        TapUnlessBarred(point);
        Game.Step(random.Next(4));
        TapUnlessBarred(point);
    }

    void Drag()
    {
        var (from, frames) = (RandomPoint(), random.Next(1, 20));
        var to = random.Next(2) == 0 ? RandomPoint() : from + new Vector2(random.Next(-300, 300), random.Next(-300, 300));
        Remember($"drags from {from.X:F0}, {from.Y:F0} to {to.X:F0}, {to.Y:F0} in {frames} frames");
        Game.Drag(from, to, frames);
    }

    void LeaveAndComeBack()
    {
        var away = TimeSpan.FromMinutes(random.Next(2) == 0 ? random.Next(1, 10) : random.Next(60, 60 * 30));
        Remember($"leaves for {away.TotalMinutes:F0} minutes");
        Game.LoseFocus();
        Game.Wait(0.6);
        Game.WallClock.Advance(away);
        Game.RegainFocus();
    }

    void Restart(bool crash)
    {
        // Closing the game ends the tutorial as a skip does, and a crash starts it again from the film.
        if (IsInTutorial && Plan.PlaysWholeTutorial)
            return;
        Remember(crash ? $"dies{(disk.IsWriting ? " while saving" : "")}" : "closes the game");
        secondsBefore += Game.Scene.Clock.RealTime;
        Game.WallClock.Advance(TimeSpan.FromMinutes(random.Next(1, 60 * 24)));
        if (crash)
        {
            disk.Crash();
            Game.Kill();
        }
        else
            Game.Restart();
    }

    List<PointerArea> Targets() => [.. Game.Scene.Root.Subtree().OfType<PointerArea>().Where(target => Game.CanTap(target) && !IsBarred(target))];

    Vector2 RandomPoint()
    {
        while (true)
        {
            var point = new Vector2(random.NextSingle() * Canvas.Width, random.NextSingle() * Canvas.Height);
            if (!IsBarredAt(point))
                return point;
        }
    }
}
