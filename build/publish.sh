#!/usr/bin/env bash
# Makes the players' builds: one self-contained file per platform in artifacts/publish/<platform>/, with
# the fonts' licence beside it, and for Linux the icon and a desktop entry. Needs only the .NET SDK.
#
#   build/publish.sh                  all four: linux-x64 win-x64 osx-x64 osx-arm64
#   build/publish.sh linux-x64 ...    only these
set -euo pipefail

cd "$(dirname "$0")/.."
root="$(pwd)"
out="$root/artifacts/publish"
all=(linux-x64 win-x64 osx-x64 osx-arm64)
platforms=("$@")
[ "${#platforms[@]}" -gt 0 ] || platforms=("${all[@]}")
for rid in "${platforms[@]}"; do
    case " ${all[*]} " in
        *" $rid "*) ;;
        *) echo "Unknown platform \"$rid\"; the builds are: ${all[*]}" >&2; exit 2 ;;
    esac
done

version="$(dotnet msbuild src/App/App.csproj -getProperty:Version)"
echo "== ZEKT $version for ${platforms[*]}"
mkdir -p "$out"

# The icon is drawn by the game's own art code; its picture cache goes to a scratch folder.
scratch="$(mktemp -d)"
trap 'rm -rf "$scratch"' EXIT
XDG_CACHE_HOME="$scratch/cache" ZEKT_DATA_DIR="$scratch/data" \
    dotnet run --project src/App -c Release -- --export-art "$scratch/art" >/dev/null

for rid in "${platforms[@]}"; do
    dir="$out/$rid"
    rm -rf "$dir"
    echo "== $rid"
    dotnet publish src/App -c Release -r "$rid" -o "$dir" -warnaserror -nologo -v quiet
    cp assets/fonts/OFL.txt "$dir/OFL.txt"
    exe="zekt"
    [[ "$rid" == win-* ]] && exe="zekt.exe"
    if [[ "$rid" == linux-* ]]; then
        cp "$scratch/art/zekt-icon.png" "$dir/zekt.png"
        cat > "$dir/zekt.desktop" <<DESKTOP
[Desktop Entry]
Type=Application
Name=ZEKT
GenericName=Game collection
Comment=Find the hidden characters, paint a pixel army, ring the bells
Exec=zekt
Icon=zekt
Terminal=false
Categories=Game;
StartupWMClass=ZEKT
DESKTOP
    fi
    size=$(wc -c < "$dir/$exe")
    echo "$rid/$exe: $((size / 1048576)) MB ($size bytes)"
    (cd "$dir" && ls -l)
done
