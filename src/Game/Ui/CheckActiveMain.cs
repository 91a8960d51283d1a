namespace Zentaroo.Game.Ui;

/// <summary>Shows and hides the track's terrain pool together with the page it sits on.</summary>
public sealed class CheckActiveMain : Behaviour
{
    protected override void OnEnable() => Modules.SetActive(Modules.poolTerrains, true);

    protected override void OnDisable() => Modules.SetActive(Modules.poolTerrains, false);
}
