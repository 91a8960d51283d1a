using System.Numerics;

namespace Zentaroo.Game.Progression;

/// <summary>What a mystery box reward template is: its kind code, its name and description entries, and the range of its amount.</summary>
public sealed class ItemBonusInformation : Behaviour
{
    /// <summary>Kind code of the reward (the box page goes by the template's place in its list).</summary>
    public int codeItem;

    /// <summary>Entry of otherNameItemBonus and otherInfoItemBonus.</summary>
    public int indexInfo;

    /// <summary>The amount range: x the lowest, y the highest, both possible.</summary>
    public Vector2 valueItem;
}
