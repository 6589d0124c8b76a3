using System.Xml.Linq;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Storage;
using Vornex.Server;
using Vornex.Ui.Framework.Menu;

namespace Vornex.Playtest;

// A server of the script's own, for a script that serves the services layer a configuration of its choosing.
sealed partial class Run
{
    /// <summary>
    /// Starts a server on a copy of these folders of the content, whose served configuration the script has edited, and the game
    /// as a veteran player of that server, at the main menu.
    /// </summary>
    /// <param name="folders">Relative to the content folder, each copied with everything under it.</param>
    /// <param name="configure">Edits the root of "sdk/remote/config.xml", which must be among the folders.</param>
    public MainWindow StartAtMenuWithOwnServer(string[] folders, Action<XElement> configure)
    {
        string content = CopyContent(folders);
        string configFile = Path.Combine(content, "sdk", "remote", "config.xml");
        var config = XDocument.Load(configFile);
        configure(config.Root!);
        config.Save(configFile);

        var server = Own(GameServer.Start(new()
        {
            DataFolder = ScratchFolder("server"),
            ContentFolder = content,
            Time = Clock,
            Seed = Seed,
            LogError = Log.Error,
        }));

        Environment.SetEnvironmentVariable(SigningKeys.Variable, server.SigningKey);
        return StartAtMenu(device: options => options with { Server = server.EndPoint.ToString() });
    }

    string CopyContent(string[] folders)
    {
        string content = ScratchFolder("content");
        foreach (string folder in folders)
        {
            string from = Path.Combine(Content.Folder, folder);
            foreach (string file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
            {
                string copy = Path.Combine(content, folder, Path.GetRelativePath(from, file));
                Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
                File.Copy(file, copy);
            }
        }

        return content;
    }
}
