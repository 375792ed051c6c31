/*
 * Checks widgets through what is drawn and what a simulated pointer, wheel and keyboard do to
 * them. The camera is given the screen's size, so that places in the scene and pixels of the
 * pointer are the same numbers.
 */
namespace Quillmoot.Engine.Tests;

public sealed class WidgetTests : TestWorld
{
    public WidgetTests() => Make(new Camera { Size = Screen.Size });

    [Fact]
    public void AScrollViewCutsItsRowsForTheEyeAndThePointer()
    {
        var view = Build("""
            position: [100, 300]
            WidgetScrollView: { area: [0, -50, 100, 50], content: Rows }
            children:
              Rows: { position: [50, -10], WidgetGrid: [0, 20] }
            """);
        List<int> clicked = [];
        foreach (var number in Enumerable.Range(0, 10))
        {
            var row = new SceneObject("Row", view.RequireChild("Rows"));
            row.Add(new Sprite { Image = Image("", 100, 20) });
            row.Add(new BoxCollider { Size = new(100, 20) });
            row.Add<WidgetButton>().Clicked += () => clicked.Add(number);
        }

        Click(new(150, 290));
        Click(new(150, 230));
        // Rows 0 and 1 fit whole into the 50 units of the area and row 2 by half: 20 + 20 + 10.
        Assert.Equal(50, Draw().Sum(item => item.TopLeft.Y - item.BottomLeft.Y));

        (Devices.MousePosition, Devices.Wheel) = (new(150, 260), -99);
        Run();
        // Ten rows are 200 high, so the end lies 150 further on, and row 9 moves from 110 up to
        // 260.
        Click(new(150, 260));
        Assert.Equal([0, 9], clicked);
    }

    [Fact]
    public void AMaskedFieldTakesTextOnlyWithTheKeyboardAndNeverShowsIt()
    {
        var field = Build("{ position: [50, 50], BoxCollider: 40, WidgetInput: { masked: true, maxLength: 6 }, WidgetLabel: {} }");
        Devices.TypedText = "early";
        Click(new(50, 50));
        Devices.TypedText = "sec\r\nret-too-long";
        Run();
        Assert.True(World.WantsText);
        Click(new(500, 500));

        // Text typed before the click is not taken, line breaks are dropped, and the rest is cut
        // to six characters.
        Assert.Equal(("secret", "******"), (field.Require<WidgetInput>().Value, field.Require<WidgetLabel>().Text));
        Assert.False(World.WantsText);
    }

    private void Click(Vector2 pixels)
    {
        Devices.MousePosition = pixels;
        (Devices.Keys[Key.MouseLeft], Devices.Keys[Key.MouseLeft]) = (true, false);
        Run(3);
    }
}
