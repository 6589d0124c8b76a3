/*
 * Sends the stored log by mail, either as plain text or as an RTF attachment. SendDebugToMail
 * hides the window, starts listening for the popup's answer and shows the popup;
 * SendDebugButtonClicked takes the answer, passes it to Send and brings the window back. Both ways
 * send the whole of messageStorage, not just the lines on display. Plain text is the fallback when
 * the popup or the attachment throws.
 */
using System.Text;
using Vornex.Engine.Clock;
using Zel.Core;
using Zel.Mediation;
using Zel.Utils;

namespace Zel.Tools;

public sealed partial class Console
{
    /// <summary>
    /// Differs from the lower-case version by more than its case: this is a subject suffix built
    /// from pmVersion, while version is the console's own number.
    /// </summary>
    const string Version = " - Zel v. " + pmVersion;

    public void SendDebugToMail()
    {
        show = false;
        sendLogProcess = true;
        // Clearing first keeps a second request from leaving two handlers that would both answer.
        // The handler is added before the popup is shown, so an early answer is heard too.
        _mailChoice.Clear();
        _mailChoice.Listen<AdActionString>(
            h => Zelcore.PopupButtonClickEvent += h, h => Zelcore.PopupButtonClickEvent -= h, SendDebugButtonClicked);
        try
        {
            Zelcore.ShowPopup("Send debug to mail", "Choose method", [sendDebugButtonText, sendDebugButtonRtf]);
        }
        catch (Exception failure)
        {
            ZelLogger.LogWarning($"CAN'T SHOW POPUP! Sending text. Exception: {failure.Message}", this);
            // Calls the handler directly as if the text button had been chosen, so the clean-up
            // and the return of the window happen on this path as well.
            SendDebugButtonClicked(sendDebugButtonText);
        }
    }

    void SendDebugButtonClicked(string label)
    {
        // Button clicks count only while a mail request is waiting for its answer.
        if (!sendLogProcess)
            return;

        // An empty label or "Cancel" sends nothing but still falls through to the clean-up below.
        if (label is not "" and not sendDebugButtonCancel)
            Send(label);

        sendLogProcess = false;
        _mailChoice.Clear();
        show = true;
    }

    void Send(string label)
    {
        string baseName = "ZelDebugLog_" + ZelNativeUtils.GetBundleIdentifier();
        string subject = baseName + Version;
        string fileName = baseName + ".rtf";
        switch (label)
        {
            case sendDebugButtonText:
                SendText(subject);
                break;
            case sendDebugButtonRtf:
                try
                {
                    SendAttachment(subject, fileName);
                }
                catch (Exception failure)
                {
                    ZelLogger.LogWarning($"CAN'T SEND ATTACHMENT! Sending text. Exception: {failure.Message}", this);
                    SendText(subject);
                }

                break;
            default:
                ZelLogger.Log($"Button {label} is UNKNOWN!", this);
                break;
        }
    }

    /// <summary>The log as a mail's text, without live links.</summary>
    public string MailText(string subject)
    {
        var body = new StringBuilder();
        body.Append(subject).Append(". Console v. ").Append(version).Append('\n');
        body.Append(FirstMessage()).Append("\n\n\n");
        // Numbers are indexes into messageStorage, the same ones the window shows, so a line can
        // be found in both.
        for (int i = 0; i < messageStorage.Count; i++)
            body.Append('[').Append(i).Append("] ").Append(ZelStringUtils.ChangeLinkPrefixes(messageStorage[i].message)).Append('\n');
        return body.ToString();
    }

    void SendText(string subject)
    {
        LogSending();
        Zelcore.ShowMailComposer(ToolSettings.LogRecipient, subject, MailText(subject), false);
    }

    void SendAttachment(string subject, string fileName)
    {
        LogSending();
        string separator = ZelUtils.DirSeparator;
        logsDirPath = ZelUtils.TemporaryCachePath + separator + "ZelLogs" + separator;
        string path = Path.Combine(logsDirPath, fileName);
        // Taken once and used for both the file and the mail body, so the two agree on count and
        // time.
        string firstMessage = FirstMessage();
        ZelLogger.Log($"SendDebugInAttachment: {path}", ZelLogLevel.LOW, this);
        // File.WriteAllText does not create folders, so the folder must exist before the log is
        // saved.
        Directory.CreateDirectory(logsDirPath);
        // The file is written under its name with every "/" made "-", so that is the path checked and attached.
        path = ZelRTFTool.SaveLogToRTF(logsDirPath, fileName, messageStorage, subject + ". Console v. " + version, firstMessage);
        // A missing file is only logged; the composer is opened all the same.
        if (!File.Exists(path))
            ZelLogger.LogWarning($"FILE DOESN'T EXIST! {path}", this);

        Zelcore.ShowMailComposerWithAttachment(path, "text/plain", fileName, ToolSettings.LogRecipient, subject,
            firstMessage + "\nFile: '" + fileName + "' - is in attachment.", false);
    }

    string FirstMessage() => "Debug has: " + messageStorage.Count + " messages. Time created: " + Time.LocalNow;

    void LogSending() => ZelLogger.Log($"Sending: {messageStorage.Count} messages to {ToolSettings.LogRecipient}. Console v. {version}. Zel v. {pmVersion}", ZelLogLevel.HIGH, this);
}
