# Shared by ./run and ./test.

require_tools() {
  command -v dotnet >/dev/null || fail "Building needs the .NET 10 SDK, and 'dotnet' is not on the PATH."
  command -v npm >/dev/null || fail "Building needs npm for the fonts and icons, and 'npm' is not on the PATH."
  export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_CLI_UI_LANGUAGE=en
}

fail() {
  echo "$1" >&2
  exit 1
}
