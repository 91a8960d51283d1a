namespace Zentaroo.Content.Scenes;

/// <summary>The one entry point the app calls: registers every scene Content builds.</summary>
public static class GameContent
{
    public static void Register(World world)
    {
        world.RegisterScene(LoadingScene.Name, LoadingScene.Build);
        world.RegisterScene(MainGameScene.Name, MainGameScene.Build);
    }
}
