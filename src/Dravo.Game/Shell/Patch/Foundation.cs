namespace Dravo.Game.Shell;

/// <summary>What the steps of the patch pipeline have in common.</summary>
public static class Foundation
{
    public enum EComponentType
    {
        ECOMPONENT_TYPE_FILEFINDER,
        ECOMPONENT_TYPE_DOWNLOADER,
        ECOMPONENT_TYPE_COMPARATOR,
        ECOMPONENT_TYPE_PATCHPARSER,
        ECOMPONENT_TYPE_EXECUTOR,
        ECOMPONENT_TYPE_DECRYPTION,
        ECOMPONENT_TYPE_ENCRYPTION,
        ECOMPONENT_TYPE_COMPRESS,
        ECOMPONENT_TYPE_DECOMPRESS,
        ECOMPONENT_TYPE_FINISH,
    }

    /// <summary>The player is shown these by number.</summary>
    public enum EErrorCode
    {
        EERROR_CODE_OK = 0,
        EERROR_CODE_PARSER_FILE_CHECKSUM_FAILED = 1,
        EERROR_CODE_COMPARATOR_PATCHFILE_CHECKSUM_FAILED = 2,
        EERROR_CODE_DOWNLOADER_FAILED = 3,
        EERROR_CODE_FILEFINDER_NOTFOUND = 4,
        EERROR_CODE_FILEFINDER_FIND = 5,
    }

    public interface IGComponent
    {
        EComponentType Type();

        /// <summary>Does the step's work.</summary>
        IEnumerable<Wait> Enable(Dispatcher dispatcher);

        /// <summary>Releases what the step holds.</summary>
        void Disable();

        bool IsError();

        EErrorCode GetError();

        /// <summary>Called in every frame in which the step is the current one.</summary>
        void Monitor(Dispatcher dispatcher, IMonitor monitor);
    }

    public interface IMonitor
    {
        void NotifyStatus(EComponentType type, EErrorCode code, int param);
    }

    public interface INetModule
    {
        IEnumerable<Wait> WaitingForDownloadComplete(Dispatcher dispatcher);
    }
}
