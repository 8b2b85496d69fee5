/*
 * Hosts the music routines: KeepPlaying wakes at a fixed interval and calls Play when the current
 * source is missing or silent. Play takes the tag's next track, fades the old source out and a new
 * one in, and leaves the new one in the static currentSource, which the volume setters also use.
 */
using Mervix.Audio;

namespace Mervix;

public static partial class AudioManager
{
    /// <summary>The host, which starts the next track whenever it finds the music silent.</summary>
    public sealed class Mono : Behaviour
    {
        private const string Folder = "Musics";
        private const float CheckInterval = 5;

        protected override void OnCreate()
        {
            SoundListener.Volume = SoundVolume;
            soundSource = SceneObject.Add<SoundSource>();
        }

        protected override void OnFirstFrame() => StartRoutine(KeepPlaying());

        /// <summary>Starts the tag's next track. The rotation goes on across runs.</summary>
        public void Play(string tag, float volume, float fadeInTime, float fadeOutTime)
        {
            var tracks = ResourceFiles.FindAll(Folder, subfolders: false, file => file.tags.Contains(tag));
            if (tracks.Count == 0)
                return;
            var key = $"{KeyPrefix}MusicIndex.{tag}";
            var index = Preferences.GetInt(key);
            // Stored before the clip is loaded, so a track that fails to load is passed over at
            // the next call. The cast to uint below keeps the remainder from going negative once
            // the index overflows: with 4 tracks, -1 is read as 4294967295 and picks track 3.
            Preferences.SetInt(key, index + 1);
            if (Resources.Load<SoundClip>(tracks[(int)((uint)index % tracks.Count)].path) is not { } clip)
                return;

            if (currentSource.source.Exists())
                StartRoutine(Fades.Out(currentSource.source, fadeOutTime, destroy: true));
            var source = SceneObject.Add<SoundSource>();
            (source.Clip, source.Volume, source.IgnoresListenerVolume) = (clip, 0, true);
            source.Play();
            (currentSource.source, currentSource.targetVolume) = (source, volume);
            // MusicLevel reads targetVolume, so currentSource has to be filled in first.
            StartRoutine(Fades.In(static () => currentSource.source, MusicLevel, fadeInTime));
        }

        private IEnumerator<Wait> KeepPlaying()
        {
            while (true)
            {
                yield return Wait.RealSeconds(CheckInterval);
                if (currentSource.source is not { IsPlaying: true })
                    Play(currentTag, currentVolume, FadeTime, FadeTime);
            }
        }
    }
}
