using System.Runtime.InteropServices;

namespace Ostrel.CrossPromo;

/// <summary>
/// Our binding to FFmpeg's libraries of the 5.1 release (libavutil 57, libavfilter 8, which bring libavformat 59,
/// libavcodec 59 and libswscale 6 with them): a filter graph that reads a clip from a file, decodes it, resamples it to
/// a fixed rate, scales it and hands out RGBA frames. The libraries are loaded by their exact version, and their own
/// version numbers are checked before use, as the one structure read here is laid out as that release lays it out.
/// Only whole functions of the libraries are called, and only these.
/// </summary>
internal sealed unsafe class FilterGraph : IDisposable
{
    private const int UtilMajor = 57, FilterMajor = 8;
    private const int LogQuiet = -8;

    /// <summary>A filter's own options are on its private part, a child of the filter for the options' search.</summary>
    private const int SearchChildren = 1;

    // The start of AVFrame, the same in every release since long before this one: eight plane pointers, their eight
    // row lengths, the extended planes, then the width and the height.
    private const int FrameLinesize = 8 * 8, FrameWidth = FrameLinesize + 8 * 4 + 8, FrameHeight = FrameWidth + 4;

    private static readonly object Loading = new();
    private static bool? available;
    private static Api api;

    private readonly int width, height;
    private nint graph, sink, frame;

    private FilterGraph(int width, int height) => (this.width, this.height) = (width, height);

    /// <summary>The libraries' file names, the first that loads of each; a test points them at ones that are not there.</summary>
    public static string[][] Libraries { get; set; } =
    [
        ["libavutil.so.57", "libavutil.57.dylib", "avutil-57.dll"],
        ["libavfilter.so.8", "libavfilter.8.dylib", "avfilter-8.dll"],
    ];

    /// <summary>Whether the libraries of our version could be loaded; asked once, unless <see cref="Reprobe"/> is called.</summary>
    public static bool IsAvailable
    {
        get
        {
            lock (Loading)
                return available ??= Load();
        }
    }

    /// <summary>Forgets whether the libraries were found, for when <see cref="Libraries"/> changes.</summary>
    public static void Reprobe()
    {
        lock (Loading)
            available = null;
    }

    /// <summary>
    /// Opens the clip and builds the graph: the file, then the rate, the size and the pixel layout, then the sink. Null,
    /// with a warning, when the file cannot be read as a video.
    /// </summary>
    public static FilterGraph? Open(string path, int width, int height, int frameRate)
    {
        if (!IsAvailable)
            return null;
        var opened = new FilterGraph(width, height);
        int error = opened.Build(path, frameRate);
        if (error >= 0)
            return opened;
        opened.Dispose();
        Log.Warning($"[CP] Could not decode the clip {Path.GetFileName(path)}: error {error}");
        return null;
    }

    /// <summary>Fills the buffer with the next frame, row by row; false at the clip's end or on a decoding error.</summary>
    public bool ReadFrame(Span<byte> rgba)
    {
        if (api.BuffersinkGetFrame(sink, frame) < 0)
            return false;
        try
        {
            nint planes = *(nint*)frame;
            int stride = *(int*)(frame + FrameLinesize);
            int row = width * 4;
            if (planes == 0 || *(int*)(frame + FrameWidth) != width || *(int*)(frame + FrameHeight) != height || Math.Abs(stride) < row || rgba.Length < row * height)
                return false;
            for (int y = 0; y < height; y++)
                new ReadOnlySpan<byte>((byte*)(planes + (nint)y * stride), row).CopyTo(rgba.Slice(y * row, row));
            return true;
        }
        finally
        {
            api.FrameUnref(frame);
        }
    }

    public void Dispose()
    {
        if (graph != 0)
        {
            nint owned = graph;
            api.GraphFree(&owned);
            graph = 0;
        }

        if (frame != 0)
        {
            nint owned = frame;
            api.FrameFree(&owned);
            frame = 0;
        }
    }

    private int Build(string path, int frameRate)
    {
        graph = api.GraphAlloc();
        frame = api.FrameAlloc();
        if (graph == 0 || frame == 0)
            return -12;

        // The file is named through an option, never through the graph's text, so nothing in its name is parsed; the
        // file protocol is the only one allowed, and the name says so too. It is read as MP4 whatever it holds, so no
        // playlist can lead the reader to other files, and two threads decode it, which is plenty for our sizes.
        nint movie;
        using (var name = Utf8("clip"))
            movie = api.GraphAllocFilter(graph, Filter("movie"), name.Pointer);
        if (movie == 0)
            return -12;
        int error = Set(movie, "filename", "file:" + path);
        if (error >= 0)
            error = Set(movie, "format_opts", "protocol_whitelist=file");
        if (error >= 0)
            error = Set(movie, "format_name", "mp4");
        if (error >= 0)
            error = Set(movie, "dec_threads", "2");
        if (error >= 0)
            error = api.InitStr(movie, 0);
        // The clip's end comes with the last frame's own time, so the rate would drop that frame: it is repeated once,
        // and the rate keeps what falls within the clip's length.
        nint last = movie;
        foreach ((string filter, string? arguments) in (ReadOnlySpan<(string, string?)>)[
            ("tpad", "stop=1:stop_mode=clone"), ("fps", $"{frameRate}"), ("scale", $"{width}:{height}"), ("format", "rgba"), ("buffersink", null)])
        {
            if (error < 0)
                return error;
            nint next;
            using (var name = Utf8(filter))
            using (var text = Utf8(arguments))
                error = api.GraphCreateFilter(&next, Filter(filter), name.Pointer, text.Pointer, 0, graph);
            if (error >= 0)
                error = api.Link(last, 0, next, 0);
            last = next;
        }

        sink = last;
        return error < 0 ? error : api.GraphConfig(graph, 0);
    }

    private static nint Filter(string name)
    {
        using var text = Utf8(name);
        return api.GetByName(text.Pointer);
    }

    private static int Set(nint target, string option, string value)
    {
        using var name = Utf8(option);
        using var text = Utf8(value);
        return api.OptSet(target, name.Pointer, text.Pointer, SearchChildren);
    }

    private static Text Utf8(string? value) => new(value is null ? 0 : Marshal.StringToCoTaskMemUTF8(value));

    private static bool Load()
    {
        if (Library(Libraries[0]) is not { } util || Library(Libraries[1]) is not { } filter)
            return false;
        try
        {
            var loaded = new Api
            {
                UtilVersion = (delegate* unmanaged<uint>)NativeLibrary.GetExport(util, "avutil_version"),
                FilterVersion = (delegate* unmanaged<uint>)NativeLibrary.GetExport(filter, "avfilter_version"),
                LogSetLevel = (delegate* unmanaged<int, void>)NativeLibrary.GetExport(util, "av_log_set_level"),
                OptSet = (delegate* unmanaged<nint, nint, nint, int, int>)NativeLibrary.GetExport(util, "av_opt_set"),
                FrameAlloc = (delegate* unmanaged<nint>)NativeLibrary.GetExport(util, "av_frame_alloc"),
                FrameFree = (delegate* unmanaged<nint*, void>)NativeLibrary.GetExport(util, "av_frame_free"),
                FrameUnref = (delegate* unmanaged<nint, void>)NativeLibrary.GetExport(util, "av_frame_unref"),
                GraphAlloc = (delegate* unmanaged<nint>)NativeLibrary.GetExport(filter, "avfilter_graph_alloc"),
                GraphFree = (delegate* unmanaged<nint*, void>)NativeLibrary.GetExport(filter, "avfilter_graph_free"),
                GetByName = (delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(filter, "avfilter_get_by_name"),
                GraphAllocFilter = (delegate* unmanaged<nint, nint, nint, nint>)NativeLibrary.GetExport(filter, "avfilter_graph_alloc_filter"),
                InitStr = (delegate* unmanaged<nint, nint, int>)NativeLibrary.GetExport(filter, "avfilter_init_str"),
                GraphCreateFilter = (delegate* unmanaged<nint*, nint, nint, nint, nint, nint, int>)NativeLibrary.GetExport(filter, "avfilter_graph_create_filter"),
                Link = (delegate* unmanaged<nint, uint, nint, uint, int>)NativeLibrary.GetExport(filter, "avfilter_link"),
                GraphConfig = (delegate* unmanaged<nint, nint, int>)NativeLibrary.GetExport(filter, "avfilter_graph_config"),
                BuffersinkGetFrame = (delegate* unmanaged<nint, nint, int>)NativeLibrary.GetExport(filter, "av_buffersink_get_frame"),
            };
            if (loaded.UtilVersion() >> 16 != UtilMajor || loaded.FilterVersion() >> 16 != FilterMajor)
            {
                Log.Info("[CP] FFmpeg's libraries here are not of the version the clips are decoded with: posters stand in");
                return false;
            }

            loaded.LogSetLevel(LogQuiet);
            api = loaded;
            return true;
        }
        catch (EntryPointNotFoundException)
        {
            return false;
        }
    }

    private static nint? Library(string[] names)
    {
        foreach (string name in names)
        {
            if (NativeLibrary.TryLoad(name, out nint handle))
                return handle;
        }

        return null;
    }

    /// <summary>A string for the libraries, freed when done with.</summary>
    private readonly struct Text(nint pointer) : IDisposable
    {
        public nint Pointer => pointer;

        public void Dispose() => Marshal.FreeCoTaskMem(pointer);
    }

    private struct Api
    {
        public delegate* unmanaged<uint> UtilVersion, FilterVersion;
        public delegate* unmanaged<int, void> LogSetLevel;
        public delegate* unmanaged<nint, nint, nint, int, int> OptSet;
        public delegate* unmanaged<nint> FrameAlloc, GraphAlloc;
        public delegate* unmanaged<nint*, void> FrameFree, GraphFree;
        public delegate* unmanaged<nint, void> FrameUnref;
        public delegate* unmanaged<nint, nint> GetByName;
        public delegate* unmanaged<nint, nint, nint, nint> GraphAllocFilter;
        public delegate* unmanaged<nint, nint, int> InitStr, GraphConfig, BuffersinkGetFrame;
        public delegate* unmanaged<nint*, nint, nint, nint, nint, nint, int> GraphCreateFilter;
        public delegate* unmanaged<nint, uint, nint, uint, int> Link;
    }
}
