namespace Melotrasa.Desktop.Audio;

/// <summary>Fills interleaved stereo float samples (−1..1) and advances whatever plays by that much.</summary>
public delegate void StereoSampleSource(Span<float> interleavedStereo);
