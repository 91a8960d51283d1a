namespace Zentaroo.Content.Tests.Pages;

/// <summary>The police car beside the runner on the menu.</summary>
public sealed class PoliceCarTests
{
    [Fact]
    public void The_car_stands_beside_the_runner_goes_five_seconds_into_the_start_and_comes_back_on_the_menu()
    {
        var scene = new SceneFixture();
        Modules.gameGuide = "NO";
        scene.World.Step(30, SceneFixture.Frame);
        var page = PageMainGame.Current!;
        var car = page.carPolice!;
        Assert.True(car.ActiveInHierarchy);
        Assert.Same(TerrainController.Current!.listShowTerrain[0].Transform, car.Transform.Parent);
        Assert.True(car.Transform.Position.X > Modules.mainCharacter!.Transform.Position.X + 1.5f); // beside the runner, off its lane
        // A picture only: nothing the runner could hit.
        Assert.Null(car.GetComponentInChildren<Collider>(true));

        page.ClickPlayGame(false);
        scene.World.Step(240, SceneFixture.Frame);
        Assert.True(car.ActiveSelf);
        scene.World.Step(90, SceneFixture.Frame);
        Assert.False(car.ActiveSelf);

        page.ResetGame();
        scene.World.Step(1, SceneFixture.Frame);
        Assert.True(car.IsDestroyed);
        Assert.True(page.carPolice!.ActiveInHierarchy);
    }
}
