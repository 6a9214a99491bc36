using System.Numerics;

namespace Bunker.Engine.Audio;

/// <summary>One pass through a clip, a frame at a time. A frame's X is the left channel and its Y the right.</summary>
interface IFrameReader : IDisposable
{
    int SampleRate { get; }

    /// <summary>False, with a silent frame, once the clip has ended.</summary>
    bool Read(out Vector2 frame);
}
