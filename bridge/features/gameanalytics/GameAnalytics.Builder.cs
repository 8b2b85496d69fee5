/*
 * Collects the GameAnalytics settings through calls that can be chained, since each configuring
 * method returns the same instance. Scalar settings go through Set, which overwrites, and lists go
 * through Append, which adds to what is there. The two keys are required by the constructor; the
 * rest start with the defaults below.
 */
namespace Corvane;

public static partial class GameAnalytics
{
    /// <summary>The configuration. Its fields, in this order, are the JSON that the SDK takes.</summary>
    public sealed class Builder(string gameKey, string secretKey)
    {
        /// <summary>
        /// The right-hand side is the constructor's parameter, which has the same name as the
        /// field.
        /// </summary>
        public string gameKey = gameKey;
        public string secretKey = secretKey;
        public string userId = "";
        public string? buildVersion = "";
        public List<string> resourceCurrencies = [];
        public List<string> resourceItemTypes = [];
        public List<string> customDimensions01 = [];
        public List<string> customDimensions02 = [];
        public List<string> customDimensions03 = [];
        public bool infoLog = true;
        public bool verboseLog;
        /// <summary>
        /// SeverityOf checks flags of these names before a log message is forwarded. They follow
        /// the severity sent, not the log kind: submitZantorDebug lets LogKind.Info through as
        /// Debug, and submitZantorInfo lets LogKind.Assert through as Info.
        /// </summary>
        public bool submitZantorDebug;
        public bool submitZantorInfo;
        public bool submitZantorWarning = true;
        public bool submitZantorError = true;
        public bool submitZantorCritical = true;

        public Builder SetUserId(string value) => Set(out userId, value);
        public Builder SetBuildVersion(string? value) => Set(out buildVersion, value);
        public Builder SetInfoLog(bool value) => Set(out infoLog, value);
        public Builder SetVerboseLog(bool value) => Set(out verboseLog, value);
        public Builder SetSubmitZantorDebug(bool value) => Set(out submitZantorDebug, value);
        public Builder SetSubmitZantorInfo(bool value) => Set(out submitZantorInfo, value);
        public Builder SetSubmitZantorWarning(bool value) => Set(out submitZantorWarning, value);
        public Builder SetSubmitZantorError(bool value) => Set(out submitZantorError, value);
        public Builder SetSubmitZantorCritical(bool value) => Set(out submitZantorCritical, value);

        public Builder ConfigureResourceCurrencies(params string[] values) => Append(resourceCurrencies, values);
        public Builder ConfigureItemTypes(params string[] values) => Append(resourceItemTypes, values);
        public Builder ConfigureCustomDimensions01(params string[] values) => Append(customDimensions01, values);
        public Builder ConfigureCustomDimensions02(params string[] values) => Append(customDimensions02, values);
        public Builder ConfigureCustomDimensions03(params string[] values) => Append(customDimensions03, values);

        /// <summary>
        /// Taking the field by out lets a setter name its target once, and T ties the value's type
        /// to the field's.
        /// </summary>
        private Builder Set<T>(out T setting, T value)
        {
            setting = value;
            return this;
        }

        /// <summary>
        /// Calling with "gold" and later with "gems" leaves both, in that order. Duplicates are
        /// kept, and a null array makes AddRange throw.
        /// </summary>
        private Builder Append(List<string> list, string[] values)
        {
            list.AddRange(values);
            return this;
        }
    }
}
