/*
 * Each layer is read from a .shp and .shx pair in the folder, and both must exist. The index says
 * where the real records lie, so they are copied one after another into memory and the Esri reader
 * is run over that copy.
 */
using System.Buffers.Binary;
using NetTopologySuite.Geometries;
using NetTopologySuite.IO.Esri;
using NetTopologySuite.IO.Esri.Shp;
using NetTopologySuite.IO.Esri.Shapefiles.Readers;

namespace KVR.Dev.Bake;

/// <summary>Natural Earth's 1:10m layers, in degrees.</summary>
sealed class Survey(string folder)
{
    const int HeaderLength = 100;
    const int RecordHeaderLength = 8;

    public Geometry[] Land() => Read("land");

    public Geometry[] Frontiers() => Read("admin_0_boundary_lines_land");

    public Geometry[] ProvinceLines() => Read("admin_1_states_provinces_lines");

    Geometry[] Read(string layer)
    {
        using var records = IndexedRecords(Path.Combine(folder, $"ne_10m_{layer}"));
        return [.. Shp.OpenRead(records, new ShapefileReaderOptions { GeometryBuilderMode = GeometryBuilderMode.IgnoreInvalidShapes })];
    }

    /// <summary>The shapefile without the stale bytes that some layers have between records, which trip the reader.</summary>
    static MemoryStream IndexedRecords(string path)
    {
        var (shapes, index) = (File.ReadAllBytes(path + ".shp"), File.ReadAllBytes(path + ".shx"));
        // The index counts in big-endian 16-bit words, so a stored 50 means byte 100.
        int BytesAt(int at) => 2 * BinaryPrimitives.ReadInt32BigEndian(index.AsSpan(at));

        var records = new MemoryStream();
        records.Write(shapes, 0, HeaderLength);
        for (var entry = HeaderLength; entry < index.Length; entry += 8)
            records.Write(shapes, BytesAt(entry), RecordHeaderLength + BytesAt(entry + 4));

        const int fileLengthField = 24;
        // The copied header still holds the old file's length, also in words. Writing through
        // GetBuffer leaves the stream's position alone.
        BinaryPrimitives.WriteInt32BigEndian(records.GetBuffer().AsSpan(fileLengthField), (int)records.Length / 2);
        records.Position = 0;
        return records;
    }
}
