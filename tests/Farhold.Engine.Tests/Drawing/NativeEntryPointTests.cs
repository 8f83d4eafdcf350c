using System.Reflection;
using System.Runtime.InteropServices;
using Farhold.Engine.Drawing.Commands;
using SkiaSharp;

namespace Farhold.Engine.Tests.Drawing;

/// <summary>
/// The sprite batch calls a few functions of the drawing library's native interface by name. A package update that renamed one
/// would still build, and fail only when a batch is first drawn.
/// </summary>
public sealed class NativeEntryPointTests
{
    [Fact]
    public void Every_function_that_the_sprite_batch_calls_is_in_the_library()
    {
        var imports = typeof(SpriteBatch).GetMethods(BindingFlags.NonPublic | BindingFlags.Static)
            .Select(method => (Method: method, Import: method.GetCustomAttribute<LibraryImportAttribute>()))
            .Where(each => each.Import is not null)
            .Select(each => (Library: each.Import!.LibraryName, EntryPoint: each.Import.EntryPoint ?? each.Method.Name))
            .ToList();
        Assert.NotEmpty(imports);

        using var paint = new SKPaint();
        var missing = imports.Where(import => !NativeLibrary.TryGetExport(
            NativeLibrary.Load(import.Library, typeof(SKPaint).Assembly, null), import.EntryPoint, out _));

        Assert.Empty(missing);
    }
}
