using Canterbrook.Platform.Audio;
using NAudio.Wave;

namespace Canterbrook.Art.Sounds;

/// <summary>Writes a sound out as a WAV file, to be listened to or measured by other programs.</summary>
public static class SoundFiles
{
    public static void WriteWave(Sound sound, string path)
    {
        short[] samples = sound.Prepare().GetAwaiter().GetResult();
        using WaveFileWriter writer = new(path, new WaveFormat(Sound.SampleRate, 16, sound.Channels));
        byte[] bytes = new byte[samples.Length * sizeof(short)];
        Buffer.BlockCopy(samples, 0, bytes, 0, bytes.Length);
        writer.Write(bytes, 0, bytes.Length);
    }
}
