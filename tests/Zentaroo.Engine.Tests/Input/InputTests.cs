/*
 * Feeds hand-built frames to the static Input class and checks what it then reports about the
 * pointer, the keys and the screen. Pressed, released and key-down hold only relative to the frame
 * fed before, so the order of the Feed calls is the scenario under test. That state outlives a
 * test object, so the constructor and Dispose both reset it and no test starts from another's last
 * frame.
 */
using System.Numerics;

namespace Zentaroo.Engine.Tests.Input;

// The class shares its name with its folder's namespace, which would win here.
using Input = Zentaroo.Engine.Input.Input;

public sealed class InputTests : IDisposable
{
    public InputTests() => Input.Reset();

    public void Dispose() => Input.Reset();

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
            // For "#_" the first frame already counts as a press, because Reset left the pointer
            // up; the second is then a release.
            Input.Feed(Frame(downs[i] == '#'));
            var e = expected[i];
            Assert.Equal(e == 'P', Input.PointerPressed);
            Assert.Equal(e == 'R', Input.PointerReleased);
            Assert.Equal(downs[i] == '#', Input.PointerHeld);
        }
    }

    [Fact]
    public void KeyDownIsTrueOnlyInTheFirstHeldFrame()
    {
        Input.Feed(Frame(false, keys: Key.Left));
        Assert.True(Input.GetKeyDown(Key.Left));
        Assert.True(Input.GetKey(Key.Left));
        // Left is in its second held frame while Space is in its first, so each key needs its own
        // history.
        Input.Feed(Frame(false, keys: new[] { Key.Left, Key.Space }));
        Assert.False(Input.GetKeyDown(Key.Left));
        Assert.True(Input.GetKey(Key.Left));
        Assert.True(Input.GetKeyDown(Key.Space));
        Input.Feed(Frame(false));
        Assert.False(Input.GetKey(Key.Left));
        Assert.True(Input.GetKeyUp(Key.Left));
        Assert.False(Input.GetKeyDown(Key.Escape));
    }

    [Fact]
    public void PositionAndScreenSizeFollowTheFeedButAMinimisedWindowKeepsTheLastSize()
    {
        Input.Feed(new InputFrame { PointerPosition = new Vector2(100f, 700f), ScreenWidth = 600, ScreenHeight = 1000 });
        Assert.Equal(new Vector2(100f, 700f), Input.PointerPosition);
        Assert.Equal(600, Input.ScreenWidth);
        // NaN in X alone rejects the whole position: Y is not taken as 3. The sizes are left at 0,
        // which stands for the minimised window.
        Input.Feed(new InputFrame { PointerPosition = new Vector2(float.NaN, 3f) });
        Assert.Equal(new Vector2(100f, 700f), Input.PointerPosition);
        Assert.Equal((600, 1000), (Input.ScreenWidth, Input.ScreenHeight));
        Input.Reset();
        Assert.Equal((480, 800), (Input.ScreenWidth, Input.ScreenHeight));
        Assert.False(Input.PointerHeld);
    }
}
