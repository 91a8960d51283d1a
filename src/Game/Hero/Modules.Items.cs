using System.Numerics;

namespace Zentaroo.Game;

/// <summary>The pick-up slice of the hub: the coin and item sounds and the pick-up effects.</summary>
public partial class Modules
{
    /// <summary>The coin chime; played as a coin sound, so a quick run of coins climbs in pitch.</summary>
    public static AudioClip? audioEatCoin { get => heroSounds.audioEatCoin; set => heroSounds.audioEatCoin = value; }

    /// <summary>The chime of every other pick-up.</summary>
    public static AudioClip? audioEatItem { get => heroSounds.audioEatItem; set => heroSounds.audioEatItem = value; }

    /// <summary>
    /// A coin caught at a world point: the burst and the chime. The sound does not depend on a free
    /// burst, so a long streak never falls silent when the effect pool runs short.
    /// </summary>
    public static void PlayEatCoin(Vector3 point)
    {
        poolOthers?.GetComponent<HighItemsController>()?.PlayEffectEatCoins(point);
        PlayAudioClipFree(audioEatCoin, true);
    }

    /// <summary>Any other item caught at a world point: the bigger burst and its chime.</summary>
    public static void PlayEatItem(Vector3 point)
    {
        poolOthers?.GetComponent<HighItemsController>()?.PlayEffectEatItems(point);
        PlayAudioClipFree(audioEatItem, false);
    }

    /// <summary>The run's coin count on the run screen.</summary>
    public static void UpdateTextCoinPlay()
    {
        if (textCoinPlay != null)
        {
            // A number, drawn from cached digits: a coin makes no new text.
            textCoinPlay.SetNumber(coinPlayer);
        }
    }
}
