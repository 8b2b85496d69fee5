/*
 * Checks what a canvas lays out and hands over for drawing: scaling to the screen, nested layouts,
 * partly filled images, atlas patches and the cost of a still menu. Most tests build a small tree
 * under the root, run a frame where layout needs one, and compare frames or corners with numbers
 * worked out by hand. The last two collect a canvas frame themselves, because that fills the atlas
 * and the batches.
 */
using Ravok.Content;

namespace Ravok.Tests;

public sealed class CanvasDrawingTests : CanvasTest
{
    /// <summary>
    /// The smaller of the two ratios to 1920 by 1080 sets the scale, so the other side can only
    /// grow. At 1024 by 768 the ratios are 0.533 and 0.711; 768 / 0.533 gives the height of 1440.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1920, 1080)]
    [InlineData(1024, 768, 1920, 1440)]
    [InlineData(2560, 1080, 2560, 1080)]
    public void AScaledCanvasNeverShrinksBelowItsReference(int width, int height, float canvasWidth, float canvasHeight)
    {
        Root.Add<CanvasScaler>();
        var corner = Root.Group("Corner").At(Anchor.TopRight).Size(0);
        Screen.Resize(width, height);
        Step();

        Near.Equal(new Vector2(canvasWidth, canvasHeight), Root.Frame().Size);
        Near.Equal(new Vector2(width, height), corner.Frame().ScreenCenter());
    }

    [Fact]
    public void NestedLayoutsSettleInOneFrameAndSkipInactiveChildren()
    {
        var column = Root.Column(spacing: 10, Anchor.Left).At(Anchor.BottomLeft);
        var row = column.Row(spacing: 20);
        Box(row, 0, 0, 100, 40);
        Box(row, 0, 0).Hidden();
        var second = Box(row, 0, 0, 60, 80);
        var grid = column.Grid(new Vector2(30), columns: 2, spacing: 0);
        var cells = Enumerable.Range(0, 3).Select(_ => Box(grid, 0, 0)).ToList();
        Step();

        // The row is 100 + 20 + 60 = 180 wide and 80 high, the hidden box adding neither width nor
        // spacing. Three cells of 30 in two columns are 60 high, so the column is 80 + 10 + 60 =
        // 150.
        Near.Equal(new Vector2(180, 150), column.Frame().Size);
        // The second box begins at 120 and the row at a height of 70, which puts the centre at 120
        // + 30 and 70 + 40.
        Near.Equal(new Vector2(150, 110), second.RectTransform.ScreenCenter());
        Near.Equal(new Vector2(15, 15), cells[2].RectTransform.ScreenCenter());
    }

    [Theory]
    [InlineData(ImageFill.Horizontal, 0, 0, 25, 100)]
    [InlineData(ImageFill.Vertical, 0, 0, 100, 25)]
    [InlineData(ImageFill.Radial, 50, 50, 50, 50)]
    public void AQuarterFilledImageCoversItsQuarter(ImageFill mode, float x, float y, float width, float height)
    {
        var image = Box(Root, 0, 0);
        (image.Sprite, image.FillMode, image.FillAmount) = (Surfaces.Plate, mode, 0.25f);

        Near.Equal(new Vector2(x, y), BoundsOf(image).Min);
        Near.Equal(new Vector2(width, height), BoundsOf(image).Size);
    }

    [Fact]
    public void ABitmapReachesTheAtlasAsOnePatchWithItsEdgesRepeated()
    {
        var colors = new[] { Color.Red, Color.Green, Color.Blue, Color.White, Color.Black, Color.Yellow };
        var bitmap = new Bitmap(3, 2, pixels => { for (var i = 0; i < 6; i++) pixels[i] = colors[i].Packed; });
        Box(Root, 0, 0, 3, 2).Sprite = new Sprite(bitmap);
        // Clears patches left from before, so that the only unsent one afterwards belongs to this
        // bitmap.
        CanvasAtlas.MarkSent();
        new CanvasFrame().Collect();

        var patch = Assert.Single(CanvasAtlas.UnsentPatches.ToArray());
        // A border of one pixel on each side makes 3 by 2 into 5 by 4. The corners repeat the
        // nearest pixel: red at (0, 0), yellow at (4, 3).
        Assert.Equal((5, 4), (patch.Width, patch.Height));
        uint At(int x, int y) => patch.Pixels[y * patch.Width + x];
        Assert.Equal(bitmap.Pixels, new[] { At(1, 1), At(2, 1), At(3, 1), At(1, 2), At(2, 2), At(3, 2) });
        Assert.Equal(new[] { colors[0].Packed, colors[0].Packed, colors[5].Packed }, new[] { At(0, 0), At(1, 0), At(4, 3) });

        CanvasAtlas.MarkSent();
        Assert.True(CanvasAtlas.UnsentPatches.IsEmpty);
    }

    [Fact]
    public void AMenuSharesOneTextureAndAllocatesNothingWhileItStandsStill()
    {
        var dialog = Root.Dialog("Menu", 1000, 700);
        var list = dialog.ScrollList();
        foreach (var icon in new[] { Icons.Coin, Icons.Gear, Icons.Play })
            list.content.Plate().Size(0, 80).Row().Icon(icon).Label("Caption").Shadowed();
        dialog.Paragraph("Wrapped <b>text</b> under the pointer", 200).SceneObject.Add<Button>();
        var frame = new CanvasFrame();
        Post(Mouse(640, 360));
        // These first frames may allocate while text, layout and buffers are built; only the
        // second round is measured, with the pointer resting over the menu.
        RunFrames();

        var before = GC.GetAllocatedBytesForCurrentThread();
        RunFrames();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(3, frame.Batches.Length);

        void RunFrames()
        {
            for (var i = 0; i < 20; i++)
            {
                Step();
                frame.Collect();
            }
        }
    }
}
