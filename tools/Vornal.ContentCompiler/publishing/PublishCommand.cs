/*
 * Runs one of two jobs from the command line: creating a key and printing the settings entry for
 * it, or filling in a Publisher and publishing. The result is an exit code, 0 for success and 1
 * for a foreseen failure, whose message goes to standard error.
 */
using Microsoft.Extensions.Configuration;

namespace Vornal.ContentCompiler;

/// <summary>The command line of the <see cref="Publisher"/>.</summary>
static class PublishCommand
{
    public const string Usage = """
        publish --new-key FILE
        publish --output DIR --url URL --version A.B.C --key FILE [--scripts DIR] [--application-url URL] [--content DIR]
        """;

    public static int Run(string[] arguments)
    {
        try
        {
            var options = new ConfigurationBuilder().AddCommandLine(arguments).Build();
            // This option takes precedence, so the publishing options are neither needed nor
            // checked beside it.
            if (options["new-key"] is { } keyFile)
                Console.WriteLine($"\"{nameof(GameSettings.ScriptPublicKey)}\": \"{Publisher.CreateKey(keyFile)}\"");
            else
                Read(options).Publish();
            return 0;
        }
        catch (Exception error)
            when (error is ArgumentException or FormatException or IOException or UnauthorizedAccessException)
        {
            // Only the exception types named above end here; others pass on to the caller.
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    static Publisher Read(IConfiguration options)
    {
        // The exception carries the usage text, which Run prints with the name of the missing
        // option.
        string Required(string name) => options[name] ?? throw new ArgumentException($"--{name} is missing.\n{Usage}");

        return new Publisher(
            options["content"] ?? "artifacts/content",
            Required("output"),
            Required("url"),
            Required("version")
        )
        {
            Scripts = options["scripts"],
            Key = Required("key"),
            ApplicationUrl = options["application-url"],
        };
    }
}
