using Farhold.Engine.Drawing.Pictures;

// Records every SVG drawing of a content folder, as the game's build does, so that the game plays them back unparsed.
if (args is not [var content, var output] || !Directory.Exists(content))
{
    Console.Error.WriteLine("Usage: Farhold.Drawings CONTENT OUTPUT");
    return 2;
}

var failures = 0;
Parallel.ForEach(Directory.EnumerateFiles(content, "*.svg", SearchOption.AllDirectories), file =>
{
    var target = Path.Join(output, Path.ChangeExtension(Path.GetRelativePath(content, file), RecordedFile.Extension));
    try
    {
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        using (var to = File.Create(target + ".part"))
        {
            RecordedFile.Write(new SvgFile(file), new FileInfo(file).Length, to);
        }

        File.Move(target + ".part", target, overwrite: true);
    }
    catch (Exception error)
    {
        Console.Error.WriteLine($"{file}: {error.Message}");
        Interlocked.Increment(ref failures);
    }
});

return failures == 0 ? 0 : 1;
