namespace Zentaroo.Game.Track;

/// <summary>
/// How obstacles and items decide, on each reuse of their piece, whether they show and what stands
/// in their place when they do not.
/// </summary>
public static class TrackContents
{
    /// <summary>
    /// True when the run state hides an object whose (near end) z is given: the stretch in front of a
    /// waiting runner stays clear, and nothing new shows once the run is paused or over.
    /// </summary>
    public static bool HiddenByRunState(float z)
    {
        switch (Modules.statusGame)
        {
            case StatusGame.play:
                return false;
            case StatusGame.bonusEffect when Modules.useBonus:
                return false;
            case StatusGame.menu:
            case StatusGame.start:
            case StatusGame.flyScene:
            case StatusGame.bonusEffect:
                return z <= Modules.rangeTakeOff;
            default:
                return true;
        }
    }

    /// <summary>Shows what stands in place of a hidden obstacle or item, and starts it.</summary>
    public static void ShowReplacement(GameObject? objectOther)
    {
        if (objectOther == null)
        {
            return;
        }
        objectOther.SetActive(true);
        var barrier = objectOther.GetComponent<BarrierController>();
        if (barrier != null)
        {
            barrier.CallStart();
            return;
        }
        var item = objectOther.GetComponent<ItemInformation>();
        if (item != null)
        {
            item.CallStart();
            return;
        }
        // A replacement coin group: each child shows and decides on its own.
        var children = objectOther.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i].GameObject;
            child.SetActive(true);
            child.GetComponent<ItemInformation>()?.CallStart();
        }
    }

    /// <summary>The obstacle's appearance on this reuse.</summary>
    public static void StartBarrier(BarrierController barrier)
    {
        var obj = barrier.GameObject;
        if (Modules.gameGuide == "YES")
        {
            obj.SetActive(false);
            return;
        }
        var nearEnd = obj.Transform.Position.Z - barrier.lengthBarrier / 2f;
        if (HiddenByRunState(nearEnd))
        {
            obj.SetActive(false);
            return;
        }
        // Short obstacles would block nothing in a flight and only clutter the view below.
        if ((Modules.useRocket || Modules.useCable) && barrier.lengthBarrier <= 3f)
        {
            obj.SetActive(false);
            return;
        }
        if (Rng.Range(0, 100) < barrier.percentShow)
        {
            if (barrier.listLights != null)
            {
                barrier.listLights.SetActive(false);
            }
            barrier.statusPlay = false;
            barrier.startNow = true;
            return;
        }
        ShowReplacement(barrier.objectOther);
        obj.SetActive(false);
    }
}
