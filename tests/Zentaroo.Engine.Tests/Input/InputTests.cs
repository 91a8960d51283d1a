using System.Numerics;
using Zentaroo.Engine;

namespace Zentaroo.Engine.Tests.Input;

public sealed class InputTests : IDisposable
{
    public InputTests() => Engine.Input.Reset();

    public void Dispose() => Engine.Input.Reset();

    private static InputFrame Frame(bool down, float x = 0f, float y = 0f, params Key[] keys)
    {
        var f = new InputFrame { PointerDown = down, PointerPosition = new Vector2(x, y), ScreenWidth = 480, ScreenHeight = 800 };
        foreach (var k in keys)
        {
            f.SetHeld(k, true);
        }
        return f;
    }

    [Theory]
    [InlineData("_##", "-P-")]
    [InlineData("#_", "PR")]
    [InlineData("#__", "PR-")]
    [InlineData("_#_#", "-PRP")]
    public void PointerEdgesLastOneFrame(string downs, string expected)
    {
        // downs: '#' down, '_' up, per frame; expected: 'P' pressed, 'R' released, '-' neither.
        for (var i = 0; i < downs.Length; i++)
        {
            Engine.Input.Feed(Frame(downs[i] == '#'));
            var e = expected[i];
            Assert.Equal(e == 'P', Engine.Input.PointerPressed);
            Assert.Equal(e == 'R', Engine.Input.PointerReleased);
            Assert.Equal(downs[i] == '#', Engine.Input.PointerHeld);
        }
    }

    [Fact]
    public void KeyDownIsTrueOnlyInTheFirstHeldFrame()
    {
        Engine.Input.Feed(Frame(false, keys: Key.Left));
        Assert.True(Engine.Input.GetKeyDown(Key.Left));
        Assert.True(Engine.Input.GetKey(Key.Left));
        Engine.Input.Feed(Frame(false, keys: new[] { Key.Left, Key.Space }));
        Assert.False(Engine.Input.GetKeyDown(Key.Left));
        Assert.True(Engine.Input.GetKey(Key.Left));
        Assert.True(Engine.Input.GetKeyDown(Key.Space));
        Engine.Input.Feed(Frame(false));
        Assert.False(Engine.Input.GetKey(Key.Left));
        Assert.True(Engine.Input.GetKeyUp(Key.Left));
        Assert.False(Engine.Input.GetKeyDown(Key.Escape));
    }

    [Fact]
    public void PositionAndScreenSizeFollowTheFeedButAMinimisedWindowKeepsTheLastSize()
    {
        Engine.Input.Feed(new InputFrame { PointerPosition = new Vector2(100f, 700f), ScreenWidth = 600, ScreenHeight = 1000 });
        Assert.Equal(new Vector2(100f, 700f), Engine.Input.PointerPosition);
        Assert.Equal(600, Engine.Input.ScreenWidth);
        Engine.Input.Feed(new InputFrame { PointerPosition = new Vector2(float.NaN, 3f) });
        Assert.Equal(new Vector2(100f, 700f), Engine.Input.PointerPosition);
        Assert.Equal((600, 1000), (Engine.Input.ScreenWidth, Engine.Input.ScreenHeight));
        Engine.Input.Reset();
        Assert.Equal((480, 800), (Engine.Input.ScreenWidth, Engine.Input.ScreenHeight));
        Assert.False(Engine.Input.PointerHeld);
    }
}
