# Sourced by the scripts that try the built programs. Builds for other systems lie beside the one for this machine, so
# a program is found where its own project says that `dotnet build -c Release` put it, and never by a pattern.

# built PROJECT: prints the path of PROJECT's Release build for this machine, or stops the script where there is none.
built() {
    local path
    path=$(dotnet msbuild "$1" -p:Configuration=Release -getProperty:TargetPath) || exit 1
    [ -f "$path" ] || { echo "$1 has no Release build at '$path': run 'dotnet build -c Release' first" >&2; exit 1; }
    printf '%s\n' "$path"
}
