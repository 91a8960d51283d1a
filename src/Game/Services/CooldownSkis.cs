namespace Zentaroo.Game.Services;

/// <summary>The free hoverboards: a rewarded sponsor screen watched to its end gives one or two boards, then the cooldown runs again.</summary>
public sealed class CooldownSkis : CooldownBox
{
    public CooldownSkis()
        : base("GetSkis", Modules.BonusSkis, AllLanguages.menuGetHoverboard, AllLanguages.menuNoteHoverboard)
    {
    }
}
