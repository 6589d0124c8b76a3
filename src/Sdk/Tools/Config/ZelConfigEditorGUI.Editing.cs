using System.Xml;
using Zel.Core;
using Zel.Mediation;
using Zel.Utils;

namespace Zel.Tools;

public sealed partial class ZelConfigEditorGUI
{
    public void AddToConfig(string key, string value)
    {
        if (configDict.ContainsKey(key))
        {
            string message = "The key '" + key + "' has new value '" + value + "'.";
            Zelcore.ShowPopup("Value changed", message, "OK");
            ZelLogger.Log(message, this);
        }
        else
        {
            Zelcore.ShowPopup("Added entry", "Added key '" + key + "' with value '" + value + "'.", "OK");
            ZelLogger.Log($"Added: {key} - {value}", this);
        }

        configDict[key] = value;
        scrollPosition = configDict.Keys.TakeWhile(existing => existing != key).Count() * (fieldHeight + 4);
    }

    public void RemoveConfirm(string key)
    {
        keyToRemove = key;
        waitingForChoice = true;
        Zelcore.ShowPopup("Remove key", "Really remove '" + key + "'?", ["Remove", "Cancel"]);
    }

    /// <returns>Whether the edited list reached the services layer.</returns>
    public bool ApplyChanges()
    {
        if (!ValidateKeys() || RebuildDocument(removeAttributes: true) is not { } rebuilt)
            return false;

        ApplyDocument(rebuilt);
        return true;
    }

    public void SaveConfigToFile()
    {
        if (ValidateKeys() && RebuildDocument(removeAttributes: false) is not null)
            configDownloader!.SaveConfigToFile(fileName, root!.OuterXml);
    }

    public void LoadConfigFromFile()
    {
        configDict.Clear();
        if (configDownloader!.LoadConfigFromFile(fileName) is not { } loaded)
        {
            doc = new XmlDocument();
            root = null;
            return;
        }

        TakeDocument(loaded);
        ZelLogger.Log($"Config loaded from file SUCCESSFULLY: {fileName}", this);

        // As it was saved: rebuilding it here would drop the root's attributes from the next save.
        ApplyDocument(loaded);
    }

    void ApplyDocument(XmlDocument document)
    {
        var values = new Dictionary<string, string>();
        foreach (var entry in ZelConfigDownloader.Entries(document))
        {
            if (!values.TryAdd(entry.Name, entry.InnerText))
                ZelLogger.Log($"ZelConfigEditorGUI : The key {entry.Name} already exists.", this);
        }

        ZelLogger.Log($"ZelConfigEditorGUI : Config dictionary LOADED. Entries: {values.Count}", this);
        Zelcore.RefreshConfig(values);
    }

    public bool ValidateKeys()
    {
        int index = 0;
        foreach (string key in configDict.Keys)
        {
            if (key == "")
            {
                ZelLogger.Log($"The key with index {index} is empty.", this);
                return false;
            }

            // Read as a whole character: a digit from beyond the basic plane is two chars, and the first alone is no number.
            if (char.IsNumber(key, 0))
            {
                ZelLogger.Log($"The key {key} starts with a number, which is not allowed.", this);
                return false;
            }

            index++;
        }

        return true;
    }

    // The new children are made first, so that a key that is no element name leaves the document as it was.
    XmlDocument? RebuildDocument(bool removeAttributes)
    {
        root = doc.DocumentElement;
        if (root is null)
        {
            ZelLogger.Log("Download config first!", this);
            return null;
        }

        List<XmlElement> children = [];
        foreach (var (key, value) in configDict)
        {
            try
            {
                var child = doc.CreateElement(XmlConvert.VerifyName(key));
                child.SetAttribute("type", "Standard");
                child.InnerText = value;
                children.Add(child);
            }
            catch (XmlException failure)
            {
                ZelLogger.LogWarning($"The key '{key}' is not allowed: {failure.Message}", this);
                return null;
            }
        }

        if (removeAttributes)
            root.RemoveAll();
        else
            while (root.HasChildNodes)
                root.RemoveChild(root.FirstChild!);
        children.ForEach(child => root.AppendChild(child));
        return doc;
    }

    void PopupButtonClicked(string label)
    {
        if (!waitingForChoice || string.IsNullOrEmpty(label))
            return;

        switch (label)
        {
            case "Always" or "Once":
                AlwaysLoadSavedConfigUrl = label == "Always";
                waitingForChoice = false;
                SaveConfigUrlToLoadOnNextLaunch(currentConfigUrl);
                break;
            case "Remove" when keyToRemove != "":
                keysToRemove.Add(keyToRemove);
                keyToRemove = "";
                waitingForChoice = false;
                break;
            case "Cancel":
                waitingForChoice = false;
                break;
        }
    }

    void LoadUrlOnNextLaunchPopup()
    {
        Zelcore.ShowPopup("Load url on next launch", "Load config from current url on next launch", ["Once", "Always"]);
        waitingForChoice = true;
    }

    void SaveConfigUrlToLoadOnNextLaunch(string url)
    {
        ZelLogger.Log($"SaveConfigUrlToLoadOnNextLaunch: {url}, ALWAYS: {AlwaysLoadSavedConfigUrl}", ZelLogLevel.NORMAL, this);
        if (url == "")
        {
            ZelLogger.LogWarning("Config url is null!", this);
            return;
        }

        PlatformZelcore.SetNewStartConfigForTest(!AlwaysLoadSavedConfigUrl, url);
        Zelcore.ShowPopup("Config url saved", "You can now quit the game and start again. The game will be loaded with config: " + url
            + (AlwaysLoadSavedConfigUrl ? " - ALWAYS" : " - ONCE"), "OK");
    }

    void ResetConfigUrlToLoad()
    {
        PlatformZelcore.CancelNewStartConfigForTest();
        Zelcore.ShowPopup("Config url restored",
            "You can now quit the game and start again. The game will be loaded with config: " + originalConfigUrl, "OK");
    }

    void RemovePendingKeys()
    {
        foreach (string key in keysToRemove)
        {
            ZelLogger.Log($"Remove: {key}", this);
            configDict.Remove(key);
        }

        keysToRemove.Clear();
    }
}
