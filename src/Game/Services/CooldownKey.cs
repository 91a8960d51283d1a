namespace Zentaroo.Game.Services;

/// <summary>The free key: a rewarded sponsor screen watched to its end gives a key, then the cooldown runs again.</summary>
public sealed class CooldownKey : CooldownBox
{
    public CooldownKey()
        : base("GetKey", Modules.BonusKey, AllLanguages.menuGetKeys, AllLanguages.menuNoteKeys)
    {
    }
}
