/*
 * Turns the canvas's graphics into a batch of triangles and draws it into the window. Gather lays
 * out the canvas, collects its graphics and fills the batch, drawing missing stamps into the atlas
 * on the way; Draw then only sends the result. HidesWorld is settled by Gather too, so it must be
 * read after it.
 */
namespace Vantorel.Desktop.Drawing;

/// <summary>Paints the canvas over the world. It changes nothing in the scene.</summary>
sealed class UiPainter
{
    readonly GL gl;
    readonly Atlas atlas;
    readonly Stamps stamps;
    readonly UiBatch batch;
    readonly ImagePainter images;
    readonly LabelPainter labels;
    readonly List<PlacedGraphic> graphics = [];

    public UiPainter(GL gl, IconRenderer icons)
    {
        (this.gl, atlas, batch) = (gl, new Atlas(gl), new UiBatch(gl));
        stamps = new Stamps(atlas, icons);
        (images, labels) = (new ImagePainter(stamps), new LabelPainter(stamps));
    }

    /// <summary>Whether what was last gathered leaves nothing of the world to be seen.</summary>
    public bool HidesWorld { get; private set; }

    public long AtlasBytes => atlas.Bytes;

    /// <param name="timeForModels">How long may go into icons that have not been shown before.</param>
    public void Gather(TimeSpan timeForModels)
    {
        Canvas.RefreshLayout();
        Canvas.CollectGraphics(graphics);
        stamps.TimeForModels = timeForModels;
        FillBatch();
        // Clearing the atlas makes the places already in the batch worthless, so all is gathered
        // again. The time limit is lifted for this, or icons that were already showing would go
        // blank.
        if (!atlas.IsFull && !atlas.HasOutgrownWindow)
            return;

        stamps.Clear();
        stamps.TimeForModels = TimeSpan.MaxValue;
        FillBatch();
    }

    public void Draw()
    {
        gl.BindWindow();
        batch.Draw(atlas);
    }

    static bool IsSolid(Graphic graphic) =>
        graphic is Image { Sprite: BoxSprite { IsPlain: true, Colour.A: 1 }, Colour.A: 1, FillAmount: 1 };

    void FillBatch()
    {
        batch.Clear();
        HidesWorld = false;
        foreach (var placed in graphics)
        {
            var pen = new Pen(batch, placed);
            // Nothing beneath an opaque graphic over the whole screen can be seen, so what was
            // gathered before it is dropped. The graphic itself is still painted below.
            if (IsSolid(placed.Graphic) && pen.CoversScreen)
            {
                batch.Clear();
                HidesWorld = true;
            }
            if (!pen.IsOutOfSight)
                Paint(pen, placed.Graphic);
        }
    }

    void Paint(in Pen pen, Graphic graphic)
    {
        if (graphic is Image image)
            images.Paint(pen, image);
        else if (graphic is Label label)
            labels.Paint(pen, label);
    }
}
