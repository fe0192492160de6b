namespace Mirrowan.Game.Progression;

/// <summary>Turns numbers that count on along the endless strip into those of one round of the ring, and back.</summary>
static class DisambiguationMap
{
    public static int GetUniquePointId(int point, int totalPoints) => Wrap(point, totalPoints);

    public static int GetUniqueSectionId(int section, int totalSections) => Wrap(section, totalSections);

    /// <summary>The point's number in the round that the player is in.</summary>
    public static int GetAmbiguousPointId(int point, int playerPoint, int totalPoints) => point + playerPoint - playerPoint % totalPoints;

    static int Wrap(int number, int total) => (number % total + total) % total;
}
