/*
 * Checks that SaveLoadData turns an object into UTF-8 JSON and carries it through a file, in a
 * temporary directory that is removed even when an assertion fails.
 */
using System.Text;
using Kelbrik;

namespace Roundlings.Tests;

public sealed class SaveLoadDataTests
{
    [Fact]
    public void An_object_goes_to_a_file_as_json_and_comes_back()
    {
        var root = Directory.CreateTempSubdirectory();
        var folder = $"{root.FullName}/new/";
        try
        {
            // The folder doesn't exist yet: loading gives null, and the save below has to create
            // it.
            Assert.Null(SaveLoadData.LoadBytesFromFile("wallet", folder, ".json"));

            SaveLoadData.SaveBytesToFile("wallet", folder, SaveLoadData.ToByteArray(new BigNum { id = "₽" }), ".json");

            var stored = SaveLoadData.LoadBytesFromFile("wallet", folder, ".json")!;
            Assert.Equal("""{"id":"₽","amount":0}""", Encoding.UTF8.GetString(stored));
        }
        finally
        {
            root.Delete(recursive: true);
        }
    }
}
