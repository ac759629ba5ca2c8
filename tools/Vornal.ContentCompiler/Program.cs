/*
 * Runs the publish command or compiles a source folder into an output folder, and exits with 0 on
 * success, 1 on content errors and 2 on wrong usage.
 */
using System.Globalization;
using Vornal.ContentCompiler;

if (args is ["publish", .. var options])
    return PublishCommand.Run(options);
if (args is not [var source, var output])
{
    Console.Error.WriteLine("usage:\nSOURCE_FOLDER OUTPUT_FOLDER\n" + PublishCommand.Usage);
    return 2;
}

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
var errors = new ContentCompiler(source, output, BuildCache.OfUser()).Run(ContentCompiler.Steps);
foreach (var error in errors)
    Console.Error.WriteLine(error);
return errors.Count == 0 ? 0 : 1;
