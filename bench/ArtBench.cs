/*
 * Setup draws picture 1 once and saves it in a folder under the system temp path, so the load
 * benchmark has a file to read. The two generating benchmarks do not use that folder, and Cleanup
 * deletes it with its contents.
 */
using System.IO;
using BenchmarkDotNet.Attributes;
using Zekt.Games.Content.Art;

namespace Zekt.Bench;

/// <summary>Drawing one level picture from scratch, loading it from the cache, and drawing one character.</summary>
[MemoryDiagnoser]
public class ArtBench
{
    string cacheFolder;

    [GlobalSetup]
    public void Setup()
    {
        cacheFolder = Path.Combine(Path.GetTempPath(), "zekt-art-bench");
        PictureCache.Save(PictureBuilder.Build(1), cacheFolder);
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(cacheFolder, true);

    [Benchmark]
    public LevelPicture GenerateLevelPicture() => PictureBuilder.Build(1);

    [Benchmark]
    public LevelPicture LoadCachedLevelPicture() => PictureCache.TryLoad(Path.Combine(cacheFolder, PictureCache.FileName(1)), 1);

    [Benchmark]
    public Texture2D GenerateCharacter() => CharacterArt.Texture(42);
}
