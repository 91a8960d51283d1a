namespace Zentaroo.Server.Storage;

/// <summary>One checked score post: cleaned texts, a score within the ceiling, and the races since the device's last post.</summary>
public sealed record PlayerPost(string IdUser, string Name, string Avatar, long Score, string Country, int Win, int Lose, int Fail);
