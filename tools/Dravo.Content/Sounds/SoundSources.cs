/*
 * Finds the note lists and offers each as a media source whose recipe packs one built-in sound.
 * RecipeOf reads the text at once, but the notes are parsed and played only when the recipe's
 * delegate runs, so a faulty list shows up then.
 */
using Dravo.Content.Packaging;

namespace Dravo.Content.Sounds;

/// <summary>Every note list becomes a built-in sound of its name.</summary>
internal static class SoundSources
{
    /// <summary>Raise it whenever the same notes would give other samples, or cached sounds stay in use.</summary>
    private const int SynthesiserVersion = 1;

    public static IEnumerable<MediaSource> In(ContentFolders folders) =>
        folders.Find("sounds", "*.txt").Select(file => new MediaSource(file, () => RecipeOf(file)));

    private static Recipe RecipeOf(string file)
    {
        var path = Asset.BuiltIn($"sounds/{Path.GetFileNameWithoutExtension(file)}");
        var text = File.ReadAllText(file);
        // The first argument changes with the path, the version or any character of the text, even
        // in a comment. The delegate uses the same text, so samples and description cannot drift
        // apart.
        return new Recipe(
            $"{path} {SynthesiserVersion} {text}",
            () =>
                [
                    new Asset(
                        path,
                        BundleFile.Pack(
                            new BundleHeader(BundleKind.Sound),
                            Wav(Synthesiser.Play(NoteList.Parse(file, text)))
                        )
                    ),
                ]
        );
    }

    private static byte[] Wav(float[] samples)
    {
        // What follows the size field besides the samples: 4 bytes for "WAVE", 24 for the format
        // chunk and 8 for the data chunk's head.
        const int HeaderAfterSize = 36;
        const int FormatSize = 16;
        const short Pcm = 1;
        const short Mono = 1;
        var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        writer.Write(HeaderAfterSize + samples.Length * sizeof(short));
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatSize);
        writer.Write(Pcm);
        writer.Write(Mono);
        writer.Write(Synthesiser.SampleRate);
        writer.Write(Synthesiser.SampleRate * sizeof(short));
        // The casts choose the BinaryWriter overload and so the field's width: without them these
        // two would take 4 bytes each, and all that follows would be misplaced.
        writer.Write((short)sizeof(short));
        writer.Write((short)(8 * sizeof(short)));
        writer.Write("data"u8);
        writer.Write(samples.Length * sizeof(short));
        // Relies on samples between -1 and 1, since anything beyond would not fit a short.
        foreach (var sample in samples)
            writer.Write((short)MathF.Round(sample * short.MaxValue));
        return file.ToArray();
    }
}
