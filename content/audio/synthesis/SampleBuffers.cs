namespace Ravok.Content.Synthesis;

/// <summary>
/// Lends the buffers that signals are worked in, and takes them back. A track is made from hundreds of layers, and so
/// many new arrays would bring full collections while the music is made in the background of a fight: the long ones
/// use up the large objects' allowance, and the short ones fill the nursery so often that what is being worked on is
/// promoted with them.
/// </summary>
/// <remarks>
/// While any sound is being made the free buffers are held; when the last one is done they are left to the collector,
/// and those that it has not taken yet are lent again if more sounds come.
/// </remarks>
internal static class SampleBuffers
{
    /// <summary>Shorter buffers, such as a click's, are made anew.</summary>
    public const int ShortestLent = 1024;

    private static readonly Lock Gate = new();
    private static readonly SortedList<int, Stack<float[]>> Held = [];
    private static readonly List<WeakReference<float[]>> LetGo = [];
    private static readonly Stack<WeakReference<float[]>> Spare = [];
    private static int sounds;

    /// <summary>Runs the making of one sound, which may take and give back buffers on its own thread.</summary>
    public static void Making(Action make)
    {
        lock (Gate)
        {
            if (sounds++ == 0)
                TakeBackAll();
        }
        try
        {
            make();
        }
        finally
        {
            lock (Gate)
            {
                if (--sounds == 0)
                    LetGoOfAll();
            }
        }
    }

    /// <summary>A buffer of at least <paramref name="length"/> samples, of which the first so many are silent.</summary>
    public static float[] Rent(int length)
    {
        if (length < ShortestLent)
            return new float[length];
        var size = SizeFor(length);
        lock (Gate)
        {
            // The closest fit, up to four times as long, so that sounds of different lengths share their buffers.
            foreach (var (held, buffers) in Held)
            {
                if (held >= size && held <= size * 4 && buffers.TryPop(out var buffer))
                {
                    Array.Clear(buffer, 0, length);
                    return buffer;
                }
            }
        }
        return new float[size];
    }

    /// <summary>The caller must keep no span of it.</summary>
    public static void Return(float[] buffer)
    {
        if (buffer.Length < ShortestLent)
            return;
        lock (Gate)
        {
            if (sounds > 0)
                Hold(buffer);
            else
                LetGoOf(buffer);
        }
    }

    private static void Hold(float[] buffer)
    {
        if (!Held.TryGetValue(buffer.Length, out var buffers))
            Held[buffer.Length] = buffers = [];
        buffers.Push(buffer);
    }

    private static void LetGoOf(float[] buffer)
    {
        var reference = Spare.TryPop(out var spare) ? spare : new WeakReference<float[]>(buffer);
        reference.SetTarget(buffer);
        LetGo.Add(reference);
    }

    private static void LetGoOfAll()
    {
        foreach (var buffers in Held.Values)
        {
            while (buffers.TryPop(out var buffer))
                LetGoOf(buffer);
        }
    }

    private static void TakeBackAll()
    {
        foreach (var reference in LetGo)
        {
            if (reference.TryGetTarget(out var buffer))
                Hold(buffer);
            reference.SetTarget(null!);
            Spare.Push(reference);
        }
        LetGo.Clear();
    }

    // Whole powers of two, so that the tracks, whose lengths differ by less than that, share their buffers.
    private static int SizeFor(int length) => (int)BitOperations.RoundUpToPowerOf2((uint)length);
}
