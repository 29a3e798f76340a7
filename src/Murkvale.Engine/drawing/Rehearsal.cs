using System.Diagnostics;

namespace Murkvale.Engine;

/// <summary>
/// Draws every kind of mark once. A graphics driver compiles a program the first time it meets each kind, which takes several
/// frames' time: better while the game starts than when the first bomb lands.
/// </summary>
public sealed class Rehearsal
{
    static readonly TimeSpan ShareOfAFrame = TimeSpan.FromMilliseconds(6);
    static readonly SKRectI Corner = SKRectI.Create(200, 200);
    static readonly SKRect Square = SKRect.Create(40, 40);

    readonly Frame frame = new();
    readonly Queue<Action<Painter>> trials = new(Trials());

    public bool IsDone => trials.Count == 0;

    /// <summary>Goes on for a part of a frame. It leaves rubbish on the canvas.</summary>
    /// <param name="flush">Hands what was drawn to the driver.</param>
    public void Continue(SKCanvas canvas, PictureLibrary pictures, Action flush)
    {
        var start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < ShareOfAFrame && trials.TryDequeue(out var trial))
        {
            frame.Clear();
            trial(new Painter(frame, Corner, pictures, 1));
            frame.Replace(canvas, Corner, SKColors.Black);
            flush();
        }
    }

    /// <summary>
    /// Marks that follow each other are merged into one call with a program of its own, so each is also tried in pairs.
    /// </summary>
    static IEnumerable<Action<Painter>> Trials()
    {
        Pose[] poses =
        [
            Pose.Rest with { Offset = new(60) },
            new(new(60.3f), 0, new(1.2f)),
            new(new(60.3f), 0, new(1.2f, 0.3f)),
            new(new(60.3f), 20, new(1.2f)),
        ];
        SKColor[] tints = [SKColors.White, SKColors.White.WithAlpha(128), SKColors.Red, SKColors.Red.WithAlpha(128)];
        return from draw in Kinds()
               from pose in poses
               from tint in tints
               from isPair in (bool[])[false, true]
               select (Action<Painter>)(painter =>
               {
                   using (painter.Push(pose.Matrix, tint))
                       draw(painter);
                   if (!isPair)
                       return;
                   using (painter.Push(poses[1].Matrix, tint, 0.5f))
                       draw(painter);
               });
    }

    static Raster Patch() => Raster.Draw(Square, 1, canvas => canvas.Clear(SKColors.Gray));

    static Action<Painter>[] Kinds()
    {
        var (mask, image) = (Patch(), Patch().Image);
        var cell = SKRect.Inflate(Square, -4, -4);
        return
        [
            painter => painter.Image(image, Square),
            painter => painter.Image(image, cell, source: cell),
            painter => painter.Image(image, cell, silhouette: true, cell),
            .. from isSilhouette in (bool[])[false, true]
               select (Action<Painter>)(painter =>
               {
                   painter.Mask(mask, Matrix3x2.Identity);
                   painter.Image(image, cell, isSilhouette, cell);
               }),
            .. from radius in (float[])[0, 8, 20]
               from width in (float[])[0, 4]
               select (Action<Painter>)(painter => painter.RoundRectOutline(Square, radius, SKColors.White, width)),
        ];
    }
}
