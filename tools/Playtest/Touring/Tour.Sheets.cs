/*
 * Lays photographs of models out in captioned grids and saves each grid as a picture. Sheet splits
 * the exhibits into pages, has Photograph take each model in turn, and passes DrawSheet to Save as
 * the drawing step. Sheet and DrawSheet both work out the cell from the column count, so their
 * arithmetic must stay in step.
 */
using HauntedPark.Desktop.Painting;
using HauntedPark.Desktop.Rendering;
using HauntedPark.Engine.UI;
using Microsoft.Xna.Framework.Graphics;

namespace HauntedPark.Playtest;

public sealed partial class Tour
{
    private const int SheetWidth = 1600;
    private const int MostSheetHeight = 1200;
    private const int CaptionHeight = 22;
    private const float CaptionSize = 15;

    private static readonly Color SheetColor = 0x241A63;

    /// <summary>As the park's camera sees things, on a floor of middle tone.</summary>
    public static Framing ParkView => new(Turn: 35, Tilt: 35) { Ground = 0x5F6F9C, LeastSpan = 2.4f };

    /// <summary>Saves contact sheets of models with captions: one under the name, or several with -1, -2 ... after it.</summary>
    public void Sheet(string name, IEnumerable<Exhibit> exhibits, int columns = 8, Framing? framing = null)
    {
        int cell = SheetWidth / columns;
        // With 8 columns a cell is 200 wide and 1200 / 222 gives 5 rows, so 40 exhibits a page.
        // One column would give 0 rows, which Chunk rejects, hence the Max.
        List<Exhibit[]> pages = [.. exhibits.Chunk(columns * Math.Max(1, MostSheetHeight / (cell + CaptionHeight)))];
        foreach ((int index, Exhibit[] page) in pages.Index())
        {
            string picture = pages.Count == 1 ? name : $"{name}-{index + 1}";
            if (Wants(picture))
            {
                // ToList takes the photographs now, before Save makes its target and starts
                // drawing.
                var cells =
                    page.Select(exhibit => (exhibit.Caption, Photograph(exhibit, framing ?? ParkView, cell - 2))).ToList();
                // Rounds the rows up: 9 exhibits in 8 columns give 16 / 8 = 2 rows.
                var size = new Vector2(SheetWidth, (page.Length + columns - 1) / columns * (cell + CaptionHeight));
                Save(picture, size, target => DrawSheet(target, cells, columns));
            }
        }
    }

    private Bitmap Photograph(Exhibit exhibit, Framing framing, int size)
    {
        SceneObject model = exhibit.Make();
        if (exhibit.Clip is not null)
        {
            model.GetInChildren<Animator>()!.Play(exhibit.Clip);
        }

        Driver.Run(exhibit.After);
        Bitmap picture = _surface.Presenter.Photograph(model, framing, size);
        // Removed at once, so that it is gone before the next exhibit is made.
        model.DestroyNow();
        return picture;
    }

    private void DrawSheet(RenderTarget2D target, List<(string Caption, Bitmap Picture)> cells, int columns)
    {
        int cell = SheetWidth / columns;
        _surface.Presenter.DrawOnly(target, SheetColor, painter =>
        {
            foreach ((int index, (string caption, Bitmap picture)) in cells.Index())
            {
                var corner = new Vector2(index % columns * cell + 1, index / columns * (cell + CaptionHeight) + 1);
                // Keeps a long caption from running into the next cell.
                painter.Clip(new Rect(corner, corner + new Vector2(cell - 2, cell + CaptionHeight)));
                painter.DrawBitmap(picture, corner);
                painter.DrawLine(caption, corner + new Vector2(4, cell + CaptionSize - 2), CaptionSize);
            }
        });
    }
}
