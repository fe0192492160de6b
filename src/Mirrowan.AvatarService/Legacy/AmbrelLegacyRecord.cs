namespace Mirrowan.AvatarService.Legacy;

public enum AmbrelAssetType { Avatar, Item, Gem }

public enum LegacyRecordType { System, Achievement, Event }

/// <summary>A short text that a game has attached to one of the player's tokens.</summary>
/// <param name="GameAddress">The id of the game that wrote it.</param>
/// <param name="Timestamp">As the service gives it; empty in a record made here.</param>
public sealed record AmbrelLegacyRecord(
    LegacyRecordType LegacyRecordType, string AssetId, string GameAddress, string Data, string Timestamp);
