/*
 * Turns the command line into one sheet and saves it as a picture. The arguments first select a
 * function, which runs only after the usage check has passed and a HeadlessHost exists for it to
 * draw with. The exit code is 2 for wrong usage, 1 if the host collected errors and 0 otherwise.
 */
using Farhold.Preview;

const string Usage = """
    Usage, from the folder that holds content/: Farhold.Preview OUTPUT.png SHEET
      rig NAME              the drawing with its joints, and the crops made of it
      clips NAME [CLIP...]  a strip for each clip; by default those that the game plays
      cast [NAME...]        characters side by side; by default all
      effects [PREFIX...]   a strip for each effect whose name begins so
      pictures FOLDER [PX]  every picture of a resource folder, PX pixels high (by default 128)
    A NAME with a slash is a resource path; any other is looked for among the characters.
    """;

// A height that is not a positive whole number matches no pattern, so it leads to the usage text,
// as an unknown sheet name does.
Func<HeadlessHost, Sheet>? draw = args switch
{
    [_, "rig", var name] => host => CharacterSheets.Joints(host, name),
    [_, "clips", var name, .. var clips] => host => CharacterSheets.Clips(host, name, clips),
    [_, "cast", .. var names] => host => CharacterSheets.Cast(host, names),
    [_, "effects", .. var prefixes] => host => EffectSheet.Strips(host, prefixes),
    [_, "pictures", var folder] => host => PictureSheet.Of(host, folder, 128),
    [_, "pictures", var folder, var height] when int.TryParse(height, out var pixels) && pixels > 0 =>
        host => PictureSheet.Of(host, folder, pixels),
    _ => null,
};

if (draw is null || !Directory.Exists("content"))
{
    Console.Error.WriteLine(Usage);
    return 2;
}

using var host = new HeadlessHost(new HeadlessOptions { ContentFolder = Path.GetFullPath("content") });
try
{
    draw(host).Save(args[0]);
}
catch (Exception failure) when (failure is InvalidDataException or IOException)
{
    App.Log.Error(failure.Message);
}

// Errors can be logged without stopping the drawing, so they are collected even after a successful
// save. Distinct keeps a message repeated in many frames from being printed many times.
var errors = host.TakeErrors().Distinct().ToList();
errors.ForEach(Console.Error.WriteLine);
return errors.Count == 0 ? 0 : 1;
