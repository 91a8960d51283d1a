namespace Zentaroo.Game.Progression;

/// <summary>A kind of mission item: its picture in the dialog and banner, and the model placed on the track.</summary>
public sealed record ListMissionsClass(Sprite? icon, GameObject? model);

/// <summary>A letter a challenge word may use, as a one-character text, and its model on the track.</summary>
public sealed record ListChallengeClass(string value, GameObject? model);
