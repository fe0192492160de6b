namespace Mirrowan.Game.Progression;

/// <summary>Points the way to the boss of the kitten's land while that boss is out of sight.</summary>
sealed class BossCompass(Compass compass, CompassView view, MapSectionsBuffer buffer, MapConfig map) : Component
{
    // Under the counters and above the dock, a boss is in plain sight.
    const float TopInSight = 300;
    const float BottomInSight = 1700;

    protected override void Update()
    {
        if (Boss() is not { } boss)
        {
            compass.DontPointTo();
            return;
        }

        view.Face.Sprite = boss.Boss!.MiniIcon;
        switch (buffer.GetLevelPoint(boss.Level)?.Node)
        {
            // His land leaves the strip only after a long drag away from it; the blip then stays where it saw him go.
            case null when !compass.IsPointingToBoss:
                compass.PointToForward();
                break;
            case { CanvasPosition.Y: > TopInSight and < BottomInSight }:
                compass.DontPointTo();
                break;
            case { } marker:
                compass.PointToBoss(marker);
                break;
        }
    }

    // None while the kitten stands beside a boss, or once every level is won.
    EnemyData? Boss() => map.GetEnemyOfLevel(buffer.CurrentLevel) is { IsBoss: false } enemy
        ? map.Bosses.First(boss => boss.LocationId == enemy.LocationId)
        : null;
}
