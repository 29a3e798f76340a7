namespace Murkvale.Engine;

/// <summary>
/// Finds where a frame differs from the one before it. The surface is cut into tiles, and each tile keeps a hash of the marks
/// that reach it, so no node has to report that it changed.
/// </summary>
sealed class Damage
{
    const int Rows = 48;

    /// <summary>Every region repeats the marks that span it, so two are joined if that adds no more tiles than this.</summary>
    const int TilesWorthJoining = 14;

    readonly List<SKRectI> regions = [];
    ulong[] hashes = [], earlierHashes = [];
    SKSizeI size;

    int TileSize => Math.Max(1, (size.Height + Rows - 1) / Rows);

    int Columns => (size.Width + TileSize - 1) / TileSize;

    /// <summary>Regions of pixels that do not overlap. After a change of size, all of the surface.</summary>
    public IEnumerable<SKRectI> Since(Frame frame, SKSizeI surface)
    {
        if (surface != size)
        {
            size = surface;
            (hashes, earlierHashes) = (new ulong[Rows * Columns], new ulong[Rows * Columns]);
        }
        (hashes, earlierHashes) = (earlierHashes, hashes);
        HashTiles(frame);
        regions.Clear();
        for (var row = 0; row < Rows; row++)
            IncludeChangesOf(row);
        return regions.Select(tiles =>
            new SKRectI(tiles.Left * TileSize, tiles.Top * TileSize, tiles.Right * TileSize, tiles.Bottom * TileSize));
    }

    /// <summary>Makes all of the next frame count as changed.</summary>
    public void Forget() => Array.Clear(hashes);

    static int Area(SKRectI tiles) => tiles.Width * tiles.Height;

    void HashTiles(Frame frame)
    {
        const ulong Basis = 14695981039346656037, Prime = 1099511628211;
        var (tileSize, columns) = (TileSize, Columns);
        Array.Fill(hashes, Basis);
        foreach (ref readonly var mark in frame.Marks)
        {
            var (fingerprint, reach) = ((uint)mark.Fingerprint, mark.Reach);
            var (first, last) = (reach.Left / tileSize, (reach.Right - 1) / tileSize);
            for (var row = reach.Top / tileSize; row <= (reach.Bottom - 1) / tileSize; row++)
            {
                foreach (ref var hash in hashes.AsSpan(row * columns + first, last - first + 1))
                    hash = (hash ^ fingerprint) * Prime;
            }
        }
    }

    void IncludeChangesOf(int row)
    {
        var columns = Columns;
        for (int column = 0, start = 0; column <= columns; column++)
        {
            if (column < columns && hashes[row * columns + column] != earlierHashes[row * columns + column])
                continue;
            if (column > start)
                Include(new SKRectI(start, row, column, row + 1));
            start = column + 1;
        }
    }

    void Include(SKRectI tiles)
    {
        for (var i = regions.Count - 1; i >= 0; i--)
        {
            var joined = SKRectI.Union(regions[i], tiles);
            if (!regions[i].IntersectsWith(tiles) && Area(joined) - Area(regions[i]) - Area(tiles) > TilesWorthJoining)
                continue;
            regions.RemoveAt(i);
            Include(joined);
            return;
        }
        regions.Add(tiles);
    }
}
