/*
 * Reason and outcome codes carried by the ad listener callbacks; Unknown comes first in each enum,
 * so it is the default value.
 */
namespace Creakhouse.Game.Ads;

public enum AdsInitializationError { Unknown, InternalError, InvalidArgument, AdBlockerDetected }

public enum AdsLoadError { Unknown, Initializing, NoFill, InternalError, InvalidArgument, Timeout }

public enum AdsShowError { Unknown, NotInitialized, NotReady, VideoPlayerError, InvalidArgument, NoConnection, AlreadyShowing, InternalError }

public enum AdsShowCompletionState { Unknown, Skipped, Completed }
