/*
 * Paints the valley map from the places and curves in ValleyMap, back to front: ground, fields,
 * woods and water, lanes, then roofs. DrawSelf first stores the drawing's rectangle in a field,
 * which Point reads to turn metres into canvas positions, so the helpers work only within a draw.
 * They also share one paint, which each expects in fill style, so a helper that strokes sets it
 * back before it returns.
 */
using Canterbrook.Art.Theme;
using Canterbrook.Platform.Ui;
using Canterbrook.Scenes.OpenWorld.Valley;
using SkiaSharp;

namespace Canterbrook.Scenes.OpenWorld.Hub;

/// <summary>
/// The valley drawn as a map, north up, at <see cref="Scale"/> units a metre: meadow, river and pond, the lanes,
/// fields and woods, and the buildings as small roofs. Its middle is the valley's origin. Drawn once and kept.
/// </summary>
public sealed class ValleyMapPlate : Element
{
    // Metres from the origin that the map reaches each way.
    private const float Reach = 300;

    private static readonly Colour Meadow = Colour.Hex(0xB9D486), Field = Colour.Hex(0xD9D07A), Woods = Colour.Hex(0x6E9A5C);
    private static readonly Colour Water = Colour.Hex(0x7FBCD8), Lane = Colour.Hex(0xF3E3BC), Roof = Colour.Hex(0xB96C4A);

    // Where the map lies in the drawing being made.
    private SKRect area;

    public ValleyMapPlate(float scale)
    {
        Scale = scale;
        // A square that spans the reach on both sides of the origin: at a scale of 0.5 it is 300
        // units a side.
        Size = new Vector2(Reach * 2 * scale);
        CachesDrawing = true;
    }

    /// <summary>Map units a metre.</summary>
    public float Scale { get; }

    protected override void DrawSelf(SKCanvas canvas, DrawFrame frame)
    {
        // Must come before any helper is called, since Point measures from the middle of this
        // rectangle.
        area = frame.ToSkia(Bounds);
        using SKPaint paint = new() { IsAntialias = true };
        paint.Color = Meadow;
        canvas.DrawRect(area, paint);

        foreach (Place place in ValleyMap.Fields.Concat([ValleyMap.CropField, ValleyMap.Orchard, ValleyMap.Gardens, ValleyMap.Paddock]))
            Patch(canvas, paint, place, Field);

        Patch(canvas, paint, ValleyMap.Woods, Woods, round: true);
        Patch(canvas, paint, ValleyMap.Pond, Water, round: true);
        // The full width would be twice the half width, so 2.4 draws the river a fifth wider than
        // its data: a half width of 5 gives 12 metres, not 10.
        Stroke(canvas, paint, ValleyMap.River.Points, Water, ValleyMap.RiverHalfWidth * 2.4f);
        // Drawn after the river, so a lane that crosses it shows on top of the water.
        foreach (Platform.Maths.Curve lane in ValleyMap.Lanes)
            Stroke(canvas, paint, lane.Points, Lane, 7);

        foreach (Place building in new[] { ValleyMap.FarmHouse, ValleyMap.Stable, ValleyMap.Barn, ValleyMap.Windmill, ValleyMap.ClockTower, ValleyMap.Market, ValleyMap.Mine })
            Building(canvas, paint, building);

        foreach (Place town in new[] { ValleyMap.Village, ValleyMap.Town })
            Houses(canvas, paint, town);
    }

    /// <summary>A point of the valley on this map: east to the right, north up.</summary>
    private SKPoint Point(Vector2 map) => new(area.MidX + map.X * Scale, area.MidY - map.Y * Scale);

    private void Patch(SKCanvas canvas, SKPaint paint, Place place, Colour colour, bool round = false)
    {
        SKPoint centre = Point(place.At);
        float w = place.Size.X * Scale, h = place.Size.Y * Scale;
        paint.Color = colour;
        canvas.Save();
        // Turns the canvas about the patch's own centre, so the rectangle below can be laid out
        // unrotated. Without the restore at the end, the turn would carry over to whatever is
        // drawn next.
        canvas.RotateDegrees(place.Yaw, centre.X, centre.Y);
        SKRect patch = new(centre.X - w / 2, centre.Y - h / 2, centre.X + w / 2, centre.Y + h / 2);
        if (round)
            canvas.DrawOval(patch, paint);
        else
            canvas.DrawRoundRect(patch, 4, 4, paint);

        canvas.Restore();
    }

    private void Stroke(SKCanvas canvas, SKPaint paint, IReadOnlyList<Vector2> points, Colour colour, float metres)
    {
        using SKPathBuilder line = new();
        // Needs at least one point, as an empty list fails here. The rest are joined by straight
        // segments.
        line.MoveTo(Point(points[0]));
        for (int i = 1; i < points.Count; i++)
            line.LineTo(Point(points[i]));

        using SKPath path = line.Detach();
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        paint.StrokeWidth = metres * Scale;
        paint.Color = colour;
        canvas.DrawPath(path, paint);
        // The paint is shared, and the patches and roofs drawn later rely on it filling.
        paint.Style = SKPaintStyle.Fill;
    }

    private void Building(SKCanvas canvas, SKPaint paint, Place place)
    {
        SKPoint at = Point(place.At);
        // A square of 0.7 of the longer side, but at least 7 units so that a small building stays
        // visible. At a scale of 1, a side of 20 metres gives 14 units, while 8 metres gives 5.6
        // and is raised to 7. The place's yaw isn't used.
        float size = MathF.Max(7, MathF.Max(place.Size.X, place.Size.Y) * Scale * 0.7f);
        paint.Color = Roof;
        canvas.DrawRoundRect(new SKRect(at.X - size / 2, at.Y - size / 2, at.X + size / 2, at.Y + size / 2), 2, 2, paint);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 1.6f;
        paint.Color = ThemeColours.Ink;
        canvas.DrawRoundRect(new SKRect(at.X - size / 2, at.Y - size / 2, at.X + size / 2, at.Y + size / 2), 2, 2, paint);
        paint.Style = SKPaintStyle.Fill;
    }

    private void Houses(SKCanvas canvas, SKPaint paint, Place town)
    {
        // Seeded from the name's length, so that a redraw puts the houses in the same spots. Names
        // of equal length share one pattern, stretched to each town's size.
        Random random = new(town.Name.Length);
        for (int i = 0; i < 9; i++)
        {
            // Each offset lies within 0.4 of the town's size from its centre: up to 40 metres
            // either way for a town 100 metres across. Nothing keeps the houses from overlapping.
            Vector2 at = town.At + new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * town.Size * 0.8f;
            Building(canvas, paint, new Place("", at, 0, new Vector2(8)));
        }
    }

}
