namespace Zentaroo.Game.Services;

/// <summary>What a load asks the sponsor service for; our house screens take no options.</summary>
public sealed class AdRequest
{
}
