using System.IO;
using Vornal.PatchWeaver;

if (args is not [var assembly, var referenceList, .. var unpatchable])
{
    Console.Error.WriteLine("usage: Vornal.PatchWeaver ASSEMBLY REFERENCE-LIST [UNPATCHABLE...]");
    return 2;
}

using var resolver = new ReferenceResolver(File.ReadAllLines(referenceList));
var reading = new ReaderParameters
{
    AssemblyResolver = resolver,
    InMemory = true,
    SymbolStream = new MemoryStream(File.ReadAllBytes(Path.ChangeExtension(assembly, ".pdb"))),
    SymbolReaderProvider = new PortablePdbReaderProvider(),
};
using var module = ModuleDefinition.ReadModule(assembly, reading);
new ModuleWeaver(module, unpatchable).Weave();
module.Write(assembly, new WriterParameters { WriteSymbols = true, DeterministicMvid = true });
return 0;
