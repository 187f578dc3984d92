#!/usr/bin/env bash
# Builds the archives a player downloads, one per system, into dist/:
#   creakhouse-VERSION-linux-x64.tar.gz   (with a desktop menu entry and the icon)
#   creakhouse-VERSION-win-x64.zip
#   creakhouse-VERSION-osx-x64.tar.gz, creakhouse-VERSION-osx-arm64.tar.gz
# Each holds one folder with the game, the .NET runtime it runs on, raylib's native library, the font and
# the licences: nothing else is needed on the player's machine. The version is Directory.Build.props'.
#
#   scripts/publish.sh [RID ...]     (default: all four; e.g. scripts/publish.sh linux-x64)
#   READY_TO_RUN=false scripts/publish.sh    (skip the ahead-of-time compile, to compare start-up)
set -euo pipefail
cd "$(dirname "$0")/.."
root=$PWD

version=$(sed -n 's:.*<Version>\(.*\)</Version>.*:\1:p' Directory.Build.props | head -n 1)
[ -n "$version" ] || { echo "publish: no <Version> in Directory.Build.props" >&2; exit 1; }
rids=("$@")
[ ${#rids[@]} -gt 0 ] || rids=(linux-x64 win-x64 osx-x64 osx-arm64)
ready_to_run=${READY_TO_RUN:-true}

dist=$root/dist
build=$dist/.build          # the publish's own bin and obj, apart from the developer's
stage=$dist/.stage
mkdir -p "$dist" "$build"
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1

# The game draws its icon; the desktop entry shows the same picture.
dotnet build src/App -c Release --artifacts-path "$build/host" -v quiet -nologo >"$build/host.log" 2>&1 \
  || { tail -n 30 "$build/host.log" >&2; exit 1; }
icon=$build/creakhouse.png
dotnet "$build/host/bin/App/release/Creakhouse.dll" --write-icon "$icon"

packages=$(dotnet nuget locals global-packages --list | sed 's/^global-packages: *//')

for rid in "${rids[@]}"; do
  case $rid in linux-x64|win-x64|osx-x64|osx-arm64) ;; *) echo "publish: unknown system '$rid'" >&2; exit 2 ;; esac
done

# One system's archive.
publish_one() {
  local rid=$1 name=creakhouse-$version-$1 out=$stage/creakhouse-$version-$1 extra=()
  rm -rf "$out"
  # Linux: the language comes from the locale variables, so the build needs no ICU on the player's machine.
  [ "$rid" = linux-x64 ] && extra+=(-p:InvariantGlobalization=true)
  dotnet publish src/App -c Release -r "$rid" --self-contained \
    -p:PublishReadyToRun="$ready_to_run" -p:DebugType=none -p:DebugSymbols=false -p:DisableTransitiveFrameworkReferenceDownloads=true -p:SatelliteResourceLanguages=en%3Bru%3Bde%3Btr%3Bes%3Bja "${extra[@]}" \
    --artifacts-path "$build/$rid" -o "$out" -v quiet -nologo

  # Licences: the game's font (already beside it in assets/fonts), the libraries and the runtime.
  mkdir -p "$out/licenses"
  cp assets/licenses/*.txt "$out/licenses/"
  local runtime pack
  runtime=$(grep -o "runtimepack.Microsoft.NETCore.App.Runtime.$rid/[0-9][0-9.a-z-]*" "$out/Creakhouse.deps.json" | head -n 1 | cut -d/ -f2)
  pack=$packages/microsoft.netcore.app.runtime.$rid/$runtime
  cp "$pack/LICENSE.TXT" "$out/licenses/dotnet-runtime.txt"
  cp "$pack/THIRD-PARTY-NOTICES.TXT" "$out/licenses/dotnet-runtime-third-party-notices.txt"

  rm -f "$dist/$name".*
  case $rid in
    linux-x64)
      cp "$icon" "$out/creakhouse.png"
      cp scripts/release/creakhouse.desktop scripts/release/install-desktop-entry.sh "$out/"
      chmod +x "$out/Creakhouse" "$out/install-desktop-entry.sh"
      tar -C "$stage" -czf "$dist/$name.tar.gz" --owner=0 --group=0 "$name"
      ;;
    win-x64)
      (cd "$stage" && zip -qr -9 "$dist/$name.zip" "$name")
      ;;
    osx-*)
      chmod +x "$out/Creakhouse"
      tar -C "$stage" -czf "$dist/$name.tar.gz" --owner=0 --group=0 "$name"
      ;;
  esac
}

# The systems are built side by side, each in its own folders; a failure shows that build's output.
pids=()
for rid in "${rids[@]}"; do
  echo "publish: creakhouse-$version-$rid"
  (set -e; publish_one "$rid") >"$build/$rid.log" 2>&1 &
  pids+=($!)
done
failed=0
for i in "${!rids[@]}"; do
  if ! wait "${pids[$i]}"; then
    echo "publish: the ${rids[$i]} build failed:" >&2
    tail -n 30 "$build/${rids[$i]}.log" >&2
    failed=1
  fi
done
[ "$failed" = 0 ] || exit 1

(cd "$dist" && for rid in "${rids[@]}"; do ls -l creakhouse-"$version-$rid".*; done) | awk '{ printf "publish: dist/%s  %.1f MB\n", $NF, $5 / 1048576 }'
